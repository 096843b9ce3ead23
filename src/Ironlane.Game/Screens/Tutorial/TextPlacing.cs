using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Game.Screens.Tutorial;

/// <summary>Finds the height for the tutorial's text box nearest the one asked for, clear of everything that the step is about.</summary>
public static class TextPlacing
{
    /// <summary>The room that the box keeps above its top, for the character's head that rises over it.</summary>
    public const float RoomAbove = 84;

    /// <summary>The room that the box keeps below its foot.</summary>
    public const float RoomBelow = 24;

    /// <summary>
    /// Keeps the height asked for if the box is clear there; else the nearest height just above or just below one of
    /// the subjects at which the box is on the screen and clear of them all; else the shorter move off the first one that
    /// stays on the screen.
    /// </summary>
    public static float ClearOf(float wanted, float boxHeight, float screenHeight, IReadOnlyList<Rect> subjects)
    {
        if (subjects.Count == 0 || IsClear(wanted, boxHeight, subjects))
            return wanted;
        var best = (float?)null;
        foreach (var subject in subjects)
        foreach (var y in (float[])[subject.Min.Y - RoomBelow - boxHeight, subject.Max.Y + RoomAbove])
        {
            var fits = y >= RoomAbove && y + boxHeight <= screenHeight;
            if (fits && IsClear(y, boxHeight, subjects) && (best is null || Distance(y) < Distance(best.Value)))
                best = y;
        }
        if (best is { } clear)
            return clear;
        var first = subjects[0];
        var (above, below) = (first.Min.Y - RoomBelow - boxHeight, first.Max.Y + RoomAbove);
        return Math.Clamp(wanted - above < below - wanted ? above : below, RoomAbove, screenHeight - boxHeight);

        float Distance(float y) => MathF.Abs(y - wanted);
    }

    private static bool IsClear(float y, float boxHeight, IReadOnlyList<Rect> subjects) =>
        subjects.All(subject => y + boxHeight + RoomBelow <= subject.Min.Y || y - RoomAbove >= subject.Max.Y);
}
