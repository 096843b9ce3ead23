namespace Ironlane.Engine.Platform;

/// <summary>Feedback that the player feels rather than reads.</summary>
public interface IHaptics
{
    /// <summary>The car was hit.</summary>
    void HeavyImpact();

    /// <summary>The car was wrecked.</summary>
    void Failure();
}
