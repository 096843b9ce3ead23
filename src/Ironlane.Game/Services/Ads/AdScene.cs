namespace Ironlane.Game.Services.Ads;

/// <summary>A place in the game that asks for ads, and the queue that serves it.</summary>
public sealed record AdScene(string SceneId, int QueueId);
