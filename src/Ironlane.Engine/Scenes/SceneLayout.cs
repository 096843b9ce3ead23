namespace Ironlane.Engine.Scenes;

/// <summary>The recipe of a whole scene, kept among the resources under <see cref="Folder"/> and its name.</summary>
/// <param name="Build">Makes the scene's objects, in the order in which their hooks are to run.</param>
public sealed record SceneLayout(Action Build)
{
    public const string Folder = "Scenes/";
}
