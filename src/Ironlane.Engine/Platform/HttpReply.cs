using System.Net;

namespace Ironlane.Engine.Platform;

/// <summary>What a server answered.</summary>
public readonly record struct HttpReply(HttpStatusCode Status, string Body);
