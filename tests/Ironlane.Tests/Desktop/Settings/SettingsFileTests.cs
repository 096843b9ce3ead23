/*
 * Loads settings through SettingsFile with the real asset folder and a temporary folder in the
 * player's place, then compares the result or the error. A test writes the player's file first, if
 * it wants one, and then calls Load, which starts from fresh GameSettings each time.
 */
using Ironlane.Desktop;
using Ironlane.Desktop.Settings;
using Ironlane.Engine;
using Ironlane.Game.Core;

namespace Ironlane.Tests.Desktop.Settings;

/// <summary>The settings files: the shipped one, the player's own, and a faulty one.</summary>
public sealed class SettingsFileTests : IDisposable
{
    private readonly TemporaryFolder _saves = new();

    public void Dispose() => _saves.Dispose();

    [Fact]
    public void TheShippedSettingsAreTheBuiltInOnesAndThePlayersOwnGoOverThem()
    {
        Assert.Equivalent(new GameSettings(), Load());

        _saves.Write(SettingsFile.Name, """{ "StoreUrl": "https://example.com/ironlane" }""");
        Assert.Equivalent(new GameSettings { StoreUrl = "https://example.com/ironlane" }, Load());
    }

    [Theory]
    [InlineData("{\n\"SaveKey\": ", "line 2")]
    [InlineData("[]", "JSON object")]
    [InlineData("null", "JSON object")]
    [InlineData("""{ "SaveKey": 12 }""", "JSON object of texts")]
    [InlineData("""{ "SaveKey": null }""", "SaveKey must be a text")]
    [InlineData("""{ "SaveKey": "1234" }""", "SaveKey must be exactly 32")]
    [InlineData("""{ "SaveKey": "铁2345678901234567890123456789012" }""", "SaveKey must be exactly 32")]
    [InlineData("""{ "StoreUrl": "file:///bin/sh" }""", "https")]
    [InlineData("""{ "AnalyticsHost": "http://example.com/" }""", "host name")]
    [InlineData("""{ "StorUrl": "" }""", "no setting called \"StorUrl\"")]
    public void AFaultIsOneLineThatNamesTheFile(string json, string fault)
    {
        _saves.Write(SettingsFile.Name, json);

        var message = Assert.Throws<StartupException>(Load).Message;

        Assert.StartsWith(_saves[SettingsFile.Name], message);
        Assert.Contains(fault, message);
        // The first case has a line break in its JSON, and even then none may reach the message.
        Assert.DoesNotContain('\n', message);
    }

    private GameSettings Load()
    {
        var settings = new GameSettings();
        SettingsFile.Load(settings, new RuntimeSetup().AssetFolder, _saves.Root);
        return settings;
    }
}
