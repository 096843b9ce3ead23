namespace Ironlane.Game.Core;

/// <summary>The ends of the run area by which an object may leave it. The sides always count.</summary>
public enum RunEdge
{
    Far,
    Near,
    Both,
}
