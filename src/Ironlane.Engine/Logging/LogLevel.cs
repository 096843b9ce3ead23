namespace Ironlane.Engine.Logging;

/// <summary>How much a log line matters. Tests fail on anything above <see cref="Info"/> that they don't expect.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
