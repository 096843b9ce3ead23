using Ironlane.Desktop.Rendering.Ui;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine.Ui.Drawing;
using SkiaSharp;

namespace Ironlane.Tests.Desktop;

/// <summary>A picture that fills a page, let go while a run is on and painted again ahead of the screens after it.</summary>
[Collection(nameof(GameWindow))]
public sealed class RestingPictureTests : IDisposable
{
    private const float Density = 1;

    /// <summary>Beyond the frames that a picture goes unseen before it rests.</summary>
    private const int UnseenFrames = 40;

    /// <summary>
    /// Ten seconds of frames at most for the pictures to come back, as the pool's threads may all be taken by the tests
    /// that run beside these, and it adds one only every half second or so.
    /// </summary>
    private const int FramesToPaintAhead = 2000;

    private static readonly PixelSize Screen = new(540, 960);
    private static readonly TileKey Picture = new("Backdrop.svg", new Vector2(540, 960), Zoom: 1);
    private static readonly Rect Area = new(Vector2.Zero, new Vector2(540, 960));

    private readonly GameWindow _window = GameWindow.OpenHidden();
    private readonly TileAtlas _atlas;
    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    private readonly List<int> _paintedOn = [];
    private int _paintingNow;
    private int _mostPaintingAtOnce;

    public RestingPictureTests()
    {
        _atlas = new TileAtlas(_window.Gl);
        _atlas.BeginFrame(Screen, paintsAll: true);
        _atlas.Add(Picture, Area, Density, Paint);
    }

    public void Dispose()
    {
        _atlas.Clear();
        _window.Dispose();
    }

    [Fact]
    public void An_unseen_picture_goes_in_a_run_and_is_back_on_its_page_before_any_screen_asks_for_it()
    {
        _atlas.TryGet(Picture, out var before);
        Frames(UnseenFrames, picturesRest: true);
        Assert.Equal((0, 0L, 1), (_atlas.PageCount, _atlas.Pixels, _atlas.RestingCount));

        for (var frame = 0; frame < FramesToPaintAhead && _atlas.RestingCount > 0; frame++)
        {
            Thread.Sleep(5);
            Frames(1, picturesRest: false);
        }

        Assert.Equal((1, 0), (_atlas.PageCount, _atlas.RestingCount));
        Assert.NotEqual(_mainThread, _paintedOn[^1]);
        Assert.True(_atlas.TryGet(Picture, out var after));
        Assert.Equal((before.Area, before.IsOpaque), (after.Area, after.IsOpaque));
        Assert.Equal(2, _paintedOn.Count);

        // Back on its page, it may rest again in the next run.
        Frames(UnseenFrames, picturesRest: true);
        Assert.Equal((0, 1), (_atlas.PageCount, _atlas.RestingCount));
    }

    [Fact]
    public void A_picture_shown_in_a_run_stays_and_one_asked_for_meanwhile_is_there_at_once()
    {
        for (var frame = 0; frame < UnseenFrames; frame++)
        {
            Frames(1, picturesRest: true);
            Assert.True(_atlas.TryGet(Picture, out _));
        }
        Assert.Equal((1, 0), (_atlas.PageCount, _atlas.RestingCount));

        // The next screen comes in the very frame the run ends: it waits for the painting begun then.
        Frames(UnseenFrames, picturesRest: true);
        Frames(1, picturesRest: false);
        Assert.True(_atlas.TryGet(Picture, out _));
        Assert.Equal((1, 0), (_atlas.PageCount, _atlas.RestingCount));
    }

    [Fact]
    public void A_picture_that_a_screen_of_the_run_asks_for_is_painted_as_usual_and_stays_until_the_run_ends()
    {
        Frames(UnseenFrames, picturesRest: true);

        Assert.False(_atlas.TryGet(Picture, out _));
        Assert.Equal(0, _atlas.RestingCount);
        _atlas.Add(Picture, Area, Density, Paint);

        // Shown now and then, it is not let go and painted again each time within the run.
        Frames(UnseenFrames, picturesRest: true);
        Assert.Equal((1, 0, 2), (_atlas.PageCount, _atlas.RestingCount, _paintedOn.Count));

        Frames(1, picturesRest: false);
        Frames(UnseenFrames, picturesRest: true);
        Assert.Equal((0, 1), (_atlas.PageCount, _atlas.RestingCount));
    }

    [Fact]
    public void Pictures_that_rested_are_painted_again_one_after_another()
    {
        _atlas.BeginFrame(Screen, paintsAll: true);
        _atlas.Add(Picture with { Source = "Hub.svg" }, Area, Density, Paint);
        Frames(UnseenFrames, picturesRest: true);
        Assert.Equal((0, 2), (_atlas.PageCount, _atlas.RestingCount));

        for (var frame = 0; frame < FramesToPaintAhead && _atlas.RestingCount > 0; frame++)
        {
            Thread.Sleep(5);
            Frames(1, picturesRest: false);
        }

        Assert.Equal((2, 0), (_atlas.PageCount, _atlas.RestingCount));
        Assert.Equal(1, _mostPaintingAtOnce);
    }

    private void Frames(int count, bool picturesRest)
    {
        for (var frame = 0; frame < count; frame++)
            _atlas.BeginFrame(Screen, paintsAll: false, picturesRest);
    }

    private void Paint(SKCanvas canvas)
    {
        var now = Interlocked.Increment(ref _paintingNow);
        lock (_paintedOn)
        {
            _paintedOn.Add(Environment.CurrentManagedThreadId);
            _mostPaintingAtOnce = Math.Max(_mostPaintingAtOnce, now);
        }

        // Long enough that paintings begun together would overlap.
        Thread.Sleep(20);
        Interlocked.Decrement(ref _paintingNow);
        using var paint = new SKPaint { Color = SKColors.OrangeRed };
        canvas.DrawRect(0, 0, 540, 960, paint);
    }
}
