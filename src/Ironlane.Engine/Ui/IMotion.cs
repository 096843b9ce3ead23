namespace Ironlane.Engine.Ui;

/// <summary>Something that the root advances for as long as it moves. What rests costs nothing.</summary>
internal interface IMotion
{
    bool IsMoving { get; }

    /// <summary>May come once more after it has been stopped.</summary>
    void Advance(float seconds);
}
