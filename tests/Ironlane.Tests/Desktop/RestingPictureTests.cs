using Ironlane.Desktop.Rendering.Ui;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine.Ui.Drawing;
using SkiaSharp;

namespace Ironlane.Tests.Desktop;

/// <summary>A picture that fills a page, let go soon after no screen shows it and painted again when one asks for it.</summary>
[Collection(nameof(GameWindow))]
public sealed class RestingPictureTests : IDisposable
{
    private const float Density = 1;

    /// <summary>Beyond the frames that a picture goes unseen before it is let go, and well within those of a piece.</summary>
    private const int UnseenFrames = 90;

    private static readonly PixelSize Screen = new(540, 960);
    private static readonly TileKey Picture = new("Backdrop.svg", new Vector2(540, 960), Zoom: 1);
    private static readonly TileKey Piece = new(new ShapeStyle { IsEllipse = true }, new Vector2(40), Zoom: 1);
    private static readonly Rect Area = new(Vector2.Zero, new Vector2(540, 960));

    private readonly GameWindow _window = GameWindow.OpenHidden();
    private readonly TileAtlas _atlas;
    private int _paintings;

    public RestingPictureTests()
    {
        _atlas = new TileAtlas(_window.Gl);
        _atlas.BeginFrame(Screen, paintsAll: true);
        _atlas.Add(Picture, Area, Density, Paint);
        _atlas.Add(Piece, new Rect(Vector2.Zero, Piece.Size), Density, Paint);
    }

    public void Dispose()
    {
        _atlas.Clear();
        _window.Dispose();
    }

    [Fact]
    public void An_unseen_picture_goes_before_the_pieces_and_is_painted_again_alike_when_a_screen_asks_for_it()
    {
        _atlas.TryGet(Picture, out var before);
        Frames(UnseenFrames, shown: []);
        Assert.Equal((1, (long)PageOfPieces), (_atlas.PageCount, _atlas.Pixels));
        Assert.True(_atlas.TryGet(Piece, out _));

        Assert.False(_atlas.TryGet(Picture, out _));
        var after = _atlas.Add(Picture, Area, Density, Paint);
        Assert.Equal((before.Area, before.IsOpaque), (after.Area, after.IsOpaque));
        Assert.Equal((2, 3), (_atlas.PageCount, _paintings));
    }

    [Fact]
    public void A_picture_that_a_screen_shows_stays_however_long()
    {
        Frames(3 * UnseenFrames, shown: [Picture]);
        Assert.True(_atlas.TryGet(Picture, out _));
        Assert.Equal(2, _paintings);
    }

    private static int PageOfPieces => 1024 * 512;

    private void Frames(int count, TileKey[] shown)
    {
        for (var frame = 0; frame < count; frame++)
        {
            _atlas.BeginFrame(Screen, paintsAll: false);
            foreach (var key in shown)
                Assert.True(_atlas.TryGet(key, out _));
        }
    }

    private void Paint(SKCanvas canvas)
    {
        _paintings++;
        using var paint = new SKPaint { Color = SKColors.OrangeRed };
        canvas.DrawRect(0, 0, 540, 960, paint);
    }
}
