/*
 * Finds the checkout by climbing from the tool's own folder until one holds the solution file, so
 * a tool run from outside a checkout gets a ContentException on asking for Root.
 */
using Ironlane.Engine;

namespace Ironlane.Playtest;

/// <summary>The checkout that this tool was built in.</summary>
internal static class Repository
{
    private const string SolutionFile = "Ironlane.slnx";

    public static string Root
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, SolutionFile)))
                    return folder.FullName;
            }
            throw new ContentException($"{SolutionFile} is in no folder above the tool, so the code cannot be found");
        }
    }
}
