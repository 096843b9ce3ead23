namespace Ironlane.Engine.Graphics;

/// <summary>What a camera draws into for the UI to show. Its size is in UI units; the host picks the pixels.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width => width;
    public int Height => height;

    /// <summary>
    /// Whether its camera's scene fills every pixel, as a closed room does, so that the picture hides all that lies
    /// under it on the screen.
    /// </summary>
    public bool IsOpaque { get; init; }
}
