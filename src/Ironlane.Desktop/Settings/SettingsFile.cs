using System.Text;
using System.Text.Json;
using Ironlane.Engine.Storage;
using Ironlane.Game.Core;

namespace Ironlane.Desktop.Settings;

/// <summary>Reads settings.json: one JSON object whose members are the texts of <see cref="GameSettings"/>, by name.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>Applies the shipped settings and then the player's own. Either file may be absent.</summary>
    /// <exception cref="StartupException">A file cannot be read, or a setting cannot be used.</exception>
    public static void Load(GameSettings settings, string assetFolder, string saveFolder)
    {
        Apply(Path.Combine(assetFolder, Name), settings);
        Apply(Path.Combine(saveFolder, Name), settings);
    }

    private static void Apply(string path, GameSettings settings)
    {
        if (!Path.Exists(path))
            return;

        foreach (var (name, value) in Read(path))
        {
            if (typeof(GameSettings).GetProperty(name) is not { CanWrite: true } setting)
                throw new StartupException(
                    $"{path}: there is no setting called {JsonSerializer.Serialize(name, SettingsJson.Default.String)}."
                );
            if (Requirement(name, value) is { } unmet)
                throw new StartupException($"{path}: {name} must be {unmet}.");
            setting.SetValue(settings, value);
        }
    }

    private static Dictionary<string, string?> Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJson.Default.Texts)
                ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            throw new StartupException($"{path}, line {(error.LineNumber ?? 0) + 1}: expected a JSON object of texts.");
        }
        catch (Exception error) when (PreferenceFile.IsDiskFault(error))
        {
            throw new StartupException($"{path} cannot be read: {error.Message}");
        }
    }

    /// <summary>What the value fails to be, or null when it will do.</summary>
    private static string? Requirement(string name, string? value) =>
        (name, value) switch
        {
            (_, null) => "a text",
            (nameof(GameSettings.SaveKey), _) when Encoding.UTF8.GetByteCount(value) != GameSettings.SaveKeyBytes =>
                $"exactly {GameSettings.SaveKeyBytes} plain characters long",
            (nameof(GameSettings.StoreUrl), not "") when !IsHttps(value) => "empty or an https address",
            (nameof(GameSettings.AnalyticsHost), not "") when Uri.CheckHostName(value) == UriHostNameType.Unknown =>
                "empty or a bare host name",
            _ => null,
        };

    private static bool IsHttps(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps;
}
