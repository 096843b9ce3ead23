using Ironlane.Content;
using Ironlane.Engine;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;

namespace Ironlane.Playtest.Shots;

/// <summary>Something to photograph: its caption, and how to make it in the current runtime.</summary>
public sealed record Subject(string Label, Func<SceneObject> Make)
{
    public static Subject Of(Template template) => new(template.Name, () => template.Instantiate());

    /// <summary>The template at a resource path.</summary>
    public static Subject At(string path) =>
        new(path[(path.LastIndexOf('/') + 1)..], () => Runtime.Current.Resources.Require<Template>(path).Instantiate());

    /// <summary>The templates whose resource paths start alike, such as those of one folder.</summary>
    public static IEnumerable<Subject> Under(string prefix)
    {
        var resources = new ResourceLibrary(new RuntimeSetup().AssetFolder);
        GameContent.Register(resources);
        return resources.Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Select(At);
    }

    /// <summary>The same subject, dressed or posed once it is made.</summary>
    public Subject With(Action<SceneObject> dress) =>
        this with
        {
            Make = () =>
            {
                var made = Make();
                dress(made);
                return made;
            },
        };
}
