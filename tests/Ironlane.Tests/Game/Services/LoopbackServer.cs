/*
 * Serves canned HTTPS replies to the game's real network code without leaving the machine. Route
 * returns a handler whose Connect ignores the requested host and port and dials the listener. Each
 * connection starts its own Serve, which accepts one client, reads one request, queues it and then
 * answers or stays silent. Requests and WasHungUpOn are filled by these background tasks, so a
 * test has to poll for them.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Ironlane.Tests.Game.Services;

/// <summary>An HTTPS server on a free loopback port that gives every request the same answer, or none.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so servers of parallel tests do not collide.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 _certificate = SelfSigned();
    private readonly int _status;
    private readonly string? _reply;

    /// <param name="reply">Null to stay silent until the client hangs up.</param>
    public LoopbackServer(string? reply, int status = 200)
    {
        (_reply, _status) = (reply, status);
        _listener.Start();
    }

    /// <summary>Each request's head lines, and last its body.</summary>
    public ConcurrentQueue<string[]> Requests { get; } = [];

    public bool WasHungUpOn { get; private set; }

    public bool IsTrusted { get; init; } = true;

    /// <summary>A real network stack that finds this server under any host and port.</summary>
    public HttpMessageHandler Route()
    {
        // A proxy configured on the machine would otherwise get between the client and the
        // callback.
        var handler = new SocketsHttpHandler { UseProxy = false, ConnectCallback = Connect };
        // Accepts exactly this server's certificate. Without the callback, normal validation
        // refuses a self-signed one and the request fails before anything is sent.
        if (IsTrusted)
            handler.SslOptions.RemoteCertificateValidationCallback = (_, shown, _, _) => _certificate.Equals(shown);
        return handler;
    }

    public void Dispose() => _listener.Dispose();

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var made = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256).CreateSelfSigned(
            DateTimeOffset.UtcNow.AddDays(-1),
            DateTimeOffset.UtcNow.AddDays(1)
        );
        // The round trip through PKCS#12 gives the certificate a key that a TLS server can use on
        // Windows, where a purely in-memory one is refused.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    private async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken abort)
    {
        // Not awaited, because it finishes only after the connection made below has been used.
        _ = Serve();
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(_listener.LocalEndpoint, abort);
        return new NetworkStream(socket, ownsSocket: true);
    }

    private async Task Serve()
    {
        using var client = await _listener.AcceptTcpClientAsync();
        await using var stream = new SslStream(client.GetStream());
        await stream.AuthenticateAsServerAsync(_certificate);

        using var reader = new StreamReader(stream);
        var head = new List<string>();
        // The blank line after the headers ends the loop, as does a closed connection.
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head.Add(line);
        // The header counts bytes and the buffer holds characters. They agree because a
        // percent-encoded form is plain ASCII.
        var body = new char[int.Parse(head.Single(line => line.StartsWith("Content-Length:")).Split(':')[1])];
        await reader.ReadBlockAsync(body);
        Requests.Enqueue([.. head, new string(body)]);

        // In the silent case the read ends only when the client closes, and ContinueWith sets the
        // flag even if that close surfaces as an error. A reply must be ASCII, since its
        // Content-Length is taken from the string's length.
        if (_reply is null)
            await reader.ReadToEndAsync().ContinueWith(_ => WasHungUpOn = true);
        else
            await stream.WriteAsync(
                Encoding.UTF8.GetBytes($"HTTP/1.1 {_status} Reply\r\nContent-Length: {_reply.Length}\r\n\r\n{_reply}")
            );
    }
}
