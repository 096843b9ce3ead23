using Ironlane.Engine;

namespace Ironlane.Game.Services;

/// <summary>The logger that the whole game writes through, with no filter. A context is named after the message.</summary>
public static class LogTool
{
    public static void Log(object? message, object? contexts = null) =>
        Runtime.Current.Log.Info(Line(message, contexts));

    public static void LogDebug(object? message) => Log(message);

    public static void Warn(object? message, object? contexts = null) =>
        Runtime.Current.Log.Warn(Line(message, contexts));

    public static void Error(object? message, object? contexts = null) =>
        Runtime.Current.Log.Error(Line(message, contexts));

    private static string Line(object? message, object? contexts) =>
        contexts is null ? $"{message}" : $"{message} ({contexts})";
}
