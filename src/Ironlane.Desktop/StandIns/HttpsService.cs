using System.Net;
using System.Text;
using Ironlane.Engine.Platform;

namespace Ironlane.Desktop.StandIns;

/// <summary>Posts forms over HTTP/1.1, uncompressed, on a connection each. It opens none until it is asked to.</summary>
/// <param name="connect">Makes what carries one request, where the system's own network will not do.</param>
public sealed class HttpsService(Func<HttpMessageHandler>? connect = null) : IHttpService
{
    private const string FormType = "application/x-www-form-urlencoded";
    private const int LargestReplyBytes = 1 << 20;

    // Started on the pool, since finding the proxy and loading the certificates would hold up a frame.
    public Task<HttpReply> PostForm(Uri address, string body, CancellationToken abort) =>
        Task.Run(() => Send(address, body, abort), abort);

    private async Task<HttpReply> Send(Uri address, string body, CancellationToken abort)
    {
        using var client = new HttpClient(connect?.Invoke() ?? new SocketsHttpHandler { AllowAutoRedirect = false });
        client.MaxResponseContentBufferSize = LargestReplyBytes;

        using var request = new HttpRequestMessage(HttpMethod.Post, address) { Version = HttpVersion.Version11 };
        request.Headers.ConnectionClose = true;
        request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body))
        {
            Headers = { ContentType = new(FormType) },
        };

        using var response = await client.SendAsync(request, abort);
        return new HttpReply(response.StatusCode, await response.Content.ReadAsStringAsync(abort));
    }
}
