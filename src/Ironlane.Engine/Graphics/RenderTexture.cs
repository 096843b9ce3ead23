namespace Ironlane.Engine.Graphics;

/// <summary>What a camera draws into for the UI to show. Its size is in UI units; the host picks the pixels.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width => width;
    public int Height => height;
}
