/*
 * Checks which part of a kept UI picture is redrawn when vertices or textures differ from the
 * frame before. The tests hand quads to one UiLayer and read its answer: null when the frame is
 * drawn directly, an empty rectangle when nothing changed, otherwise the rectangle to repaint. The
 * layer judges a call by the calls before it, so their order matters.
 */
using Ironlane.Desktop.Rendering.Gpu;
using Ironlane.Desktop.Rendering.Ui;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Tests.Desktop;

/// <summary>What the kept UI picture redraws from one frame to the next.</summary>
[Collection(nameof(GameWindow))]
public sealed class UiLayerTests : IDisposable
{
    private static readonly PixelSize Screen = new(200, 400);
    private static readonly Rect Everywhere = new(Vector2.Zero, new Vector2(200, 400));

    private readonly GameWindow _window = GameWindow.OpenHidden();
    private readonly GpuTexture _texture;
    private readonly UiLayer _layer;

    public UiLayerTests()
    {
        _texture = new GpuTexture(_window.Gl, new PixelSize(4, 4), Sampling.Smooth);
        _layer = new UiLayer(_window.Gl);
    }

    public void Dispose()
    {
        _texture.Dispose();
        _window.Dispose();
    }

    [Fact]
    public void Only_what_moved_or_was_repainted_is_redrawn_and_a_new_or_much_changed_screen_is_drawn_straight_away()
    {
        UiVertex[] still = [.. Quad(new Vector2(10), 20), .. Quad(new Vector2(100), 20)];
        UiVertex[] moved = [.. Quad(new Vector2(10), 20), .. Quad(new Vector2(110, 100), 20)];
        UiVertex[] covering = [.. moved, .. Quad(Vector2.Zero, 190)];
        var whole = new PixelRect(Screen);

        Assert.Null(Changes(still));
        Assert.Equal(whole, Changes(still));
        Assert.Equal(new PixelRect(0, 0, 0, 0), Changes(still));
        // The second quad's old and new places together span 100 to 130 across and 100 to 120
        // down; a margin of 2 pixels on each side gives 98, 98, 34, 24.
        Assert.Equal(new PixelRect(98, 98, 34, 24), Changes(moved));

        // No vertex changes here, only the texture's Writes count that Run passes on, so both
        // quads that use it are due: 10 to 130 by 10 to 120, plus the margin.
        _texture.Write(new PixelRect(0, 0, 1, 1), new byte[4]);
        Assert.Equal(new PixelRect(8, 8, 124, 114), Changes(moved));

        // The added quad alone covers 36,100 of the screen's 80,000 pixels, which is change enough
        // to give up the kept picture for a frame.
        Assert.Null(Changes(covering));
        Assert.Equal(whole, Changes(covering));
        Assert.Null(Changes([.. moved, .. Quad(new Vector2(0, 10), 190)]));
    }

    [Fact]
    public void The_rows_that_the_kept_quads_reach_are_found_with_a_margin_merged_where_they_meet_and_held_to_the_picture()
    {
        UiVertex[] quads =
        [
            .. Quad(new Vector2(100, 300), 20),
            .. Quad(new Vector2(10, 10), 20),
            .. Quad(new Vector2(150, 25), 10.5f),
            .. Quad(new Vector2(0, 390), 20),
        ];
        // The first sight of a screen keeps nothing, so the rows are read after a second call.
        _layer.Changes(quads, [Run(0)], Screen);
        Assert.NotNull(_layer.Changes(quads, [Run(0)], Screen));
        // Rows 8 to 32 and 23 to 37.5 meet and become 8 to 38, rounded outwards; 388 to 412 is cut
        // at the screen's 400.
        Assert.Equal([new Rows(8, 38), new Rows(298, 322), new Rows(388, 400)], _layer.Filled.ToArray());
    }

    [Fact]
    public void The_buffer_outlasts_a_second_of_frames_that_cannot_keep_the_picture_and_then_goes()
    {
        UiVertex[] still = [.. Quad(new Vector2(10), 20)];
        Changes(still);
        Assert.NotNull(Changes(still));
        for (var frame = 0; frame < 60; frame++)
            _layer.Release();
        Assert.True(_layer.IsHeld);

        _layer.Release();
        Assert.False(_layer.IsHeld);
    }

    private PixelRect? Changes(UiVertex[] vertices) => _layer.Changes(vertices, [Run(0)], Screen);

    private LayerRun Run(int firstIndex) => new(_texture, _texture.Writes, Everywhere, null, firstIndex, Live: false);

    private static UiVertex[] Quad(Vector2 corner, float side) =>
        [
            .. new[]
            {
                corner,
                corner + new Vector2(side, 0),
                corner + new Vector2(side),
                corner + new Vector2(0, side),
            }.Select(pixel => new UiVertex(pixel, Vector2.Zero, Colour.White, 0)),
        ];
}
