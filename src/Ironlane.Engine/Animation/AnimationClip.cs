namespace Ironlane.Engine.Animation;

/// <summary>One named state of an <see cref="Animator"/>. Unless it loops, it holds its last pose.</summary>
public sealed record AnimationClip(string Name, float Seconds, params Track[] Tracks)
{
    public bool Loops { get; init; }

    /// <summary>Messages sent to the animator's object as their times pass.</summary>
    public (float Time, string Name)[] Events { get; init; } = [];
}
