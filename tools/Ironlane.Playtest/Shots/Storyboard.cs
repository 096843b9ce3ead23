using Ironlane.Playtest.Headless;
using SkiaSharp;

namespace Ironlane.Playtest.Shots;

/// <summary>A sheet of frames taken while a game is played.</summary>
public sealed class Storyboard(Studio studio)
{
    private const int Columns = 5;

    private readonly List<(string, SKBitmap)> _frames = [];

    /// <inheritdoc cref="Studio.Device"/>
    public HeadlessOptions Device => studio.Device;

    public static Shot Of(string name, Action<Storyboard> play) => new(name, studio =>
        {
            var board = new Storyboard(studio);
            play(board);
            return ContactSheet.Of(board._frames, Columns);
        });

    /// <summary>Lets the game run on for a moment, and takes its picture.</summary>
    public void Take(HeadlessGame game, string caption, double after = 0.6)
    {
        game.Wait(after);
        _frames.Add((caption, studio.Frame()));
    }
}
