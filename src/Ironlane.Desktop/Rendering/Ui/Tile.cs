using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Desktop.Rendering.Ui;

/// <summary>A painting kept in the atlas.</summary>
/// <param name="Page">The texture it is on.</param>
/// <param name="Uv">Its place on that texture, from 0 to 1.</param>
/// <param name="Area">The pixels it covers, measured from the origin it was painted about.</param>
/// <param name="IsOpaque">Whether nothing shows through it anywhere.</param>
internal readonly record struct Tile(AtlasPage Page, Rect Uv, Rect Area, bool IsOpaque);
