using Ironlane.Engine.Scenes;

namespace Ironlane.Engine.Resources;

/// <summary>A named recipe for a scene object. It holds no state, so runtimes can share it.</summary>
/// <param name="name">The template's id, which also names its pool.</param>
/// <param name="build">Dresses an empty root; its number counts this runtime's copies from 0.</param>
public sealed class Template(string name, Action<SceneObject, int> build)
{
    public const string CopySuffix = "(Clone)";

    private readonly string _copyName = name + CopySuffix;

    public Template(string name, Action<SceneObject> build)
        : this(name, (root, _) => build(root)) { }

    public string Name => name;

    /// <summary>Makes a copy. Creation hooks run once the whole of it stands.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var runtime = Runtime.Current;
        var copies = runtime.Slot<Dictionary<Template, int>>();
        var number = copies.GetValueOrDefault(this);
        copies[this] = number + 1;

        var root = new SceneObject(_copyName, parent);
        runtime.Scene.Assemble(() => build(root, number));
        return root;
    }
}
