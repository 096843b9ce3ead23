namespace Ironlane.Playtest.Shots;

/// <summary>A family of pictures for the shots verb.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots();
}
