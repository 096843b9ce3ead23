using Ironlane.Engine.Graphics;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Engine.Ui;

/// <summary>A place in the UI for something from the scene: a camera's picture, or an object that stands at its centre.</summary>
public sealed class Holder : Widget
{
    private SceneObject? _mount;

    public RenderTexture? Texture { get; set; }

    /// <summary>The object held, until it is destroyed or another holder takes it.</summary>
    public SceneObject? Held => _mount is { Children: [.., { IsDestroyed: false } held] } ? held : null;

    /// <summary>Takes an object, with its local pose in UI units, and destroys the one held before.</summary>
    public void Hold(SceneObject target)
    {
        if (Held != target)
            Held?.Destroy();
        _mount ??= new SceneObject($"Holder {this}") { IsHeldByUi = true, SurvivesLoads = true };
        target.IsHeldByUi = true;
        target.Mount(_mount, target.LocalPosition, target.LocalRotation);
    }

    public override void Dispose()
    {
        base.Dispose();
        _mount?.Destroy();
    }

    private protected override void OnDraw(IUiCanvas canvas, in DrawState state)
    {
        if (Texture is not null)
            canvas.DrawRenderTexture(state, Size, Texture);
        if (Held is { IsActive: true } held)
            canvas.DrawSceneObject(state.Moved(Size / 2), held);
    }
}
