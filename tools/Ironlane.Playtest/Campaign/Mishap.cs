using Ironlane.Playtest.Headless;

namespace Ironlane.Playtest.Campaign;

/// <summary>Something that went wrong while a player was somewhere, told with that place.</summary>
/// <param name="where">Who was playing what, such as "chapter 2, run 3".</param>
/// <param name="cause">What went wrong.</param>
public sealed class Mishap(string where, Exception cause) : Exception($"{where}: {Describe(cause)}", cause)
{
    /// <summary>A fault of the game's or the player's, in a line: what the playtest found, or the error and where it arose.</summary>
    public static string Describe(Exception fault) =>
        fault switch
        {
            Mishap or PlaytestException => fault.Message,
            _ => $"{fault.GetType().Name}: {fault.Message} {FirstFrame(fault)}".TrimEnd(),
        };

    private static string FirstFrame(Exception fault) =>
        fault.StackTrace?.Split('\n').Select(line => line.Trim()).FirstOrDefault(line => line.Length > 0) ?? "";
}
