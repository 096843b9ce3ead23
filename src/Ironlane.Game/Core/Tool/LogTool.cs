using Ironlane.Engine;

namespace Ironlane.Game.Core.Tool;

/// <summary>The game's own way to the engine log. A context, when given, is named after the message.</summary>
public static class LogTool
{
    public static void Log(object? message, object? contexts = null) =>
        Runtime.Current.Log.Info(Line(message, contexts));

    public static void Warn(object? message, object? contexts = null) =>
        Runtime.Current.Log.Warn(Line(message, contexts));

    public static void Error(object? message, object? contexts = null) =>
        Runtime.Current.Log.Error(Line(message, contexts));

    private static string Line(object? message, object? contexts) =>
        contexts is null ? $"{message}" : $"{message} ({contexts})";
}
