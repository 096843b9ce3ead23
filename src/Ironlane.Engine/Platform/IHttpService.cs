namespace Ironlane.Engine.Platform;

/// <summary>The game's only way onto the network.</summary>
public interface IHttpService
{
    /// <summary>
    /// Posts a form-encoded body. The task ends on any thread, and fails when no answer could be had.
    /// </summary>
    Task<HttpReply> PostForm(Uri address, string body, CancellationToken abort);
}
