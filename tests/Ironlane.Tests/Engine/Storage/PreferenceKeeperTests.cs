/*
 * Runs the preference keeper against a temporary folder and checks what is left on disk. Each test
 * opens a keeper through Open, changes its store, and lets a save happen either by disposing the
 * keeper or by calling BetweenFrames through RunFrames. Results are read back through a second
 * keeper or, past the keeper, through OnDisk. The levels of the shared log gather in _logged,
 * which tests compare as a sequence. A keeper must be disposed before the next is opened on the
 * same folder, because a second one is refused.
 */
using Ironlane.Engine.Logging;
using Ironlane.Engine.Storage;

namespace Ironlane.Tests.Engine.Storage;

/// <summary>Keeping the store on disk: flushes, damaged files, kills, failed writes and a second copy.</summary>
public sealed class PreferenceKeeperTests : IDisposable
{
    /// <summary>
    /// Only a ceiling: RunFrames returns as soon as its condition holds, so a passing test does not
    /// wait this long.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder _folder = new();
    private readonly List<LogLevel> _logged = [];
    private readonly Log _log = new();

    /// <summary>
    /// Only the level is kept, so the tests pin how often and how gravely something was logged, not
    /// its wording.
    /// </summary>
    public PreferenceKeeperTests() => _log.Written += (level, _) => _logged.Add(level);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void EveryKindOfEntrySurvivesAQuit()
    {
        using (var first = Open())
        {
            first.Store.SetInt("count", -3);
            first.Store.SetFloat("volume", 0.1f);
            first.Store.SetFloat("odd", float.NaN);
            first.Store.SetString("a+b/c=", "\"铁\"\n");
        }

        using var second = Open();
        Assert.Equal(-3, second.Store.GetInt("count"));
        Assert.Equal(0.1f, second.Store.GetFloat("volume"));
        // Assert.Equal compares with Equals, under which NaN equals NaN; the == operator would
        // give false here.
        Assert.Equal(float.NaN, second.Store.GetFloat("odd"));
        Assert.Equal("\"铁\"\n", second.Store.GetString("a+b/c="));
        // The key must stand in the file as typed; an encoder that wrote the plus sign as an
        // escape would still pass the reads above but fail here.
        Assert.Contains("\"a+b/c=\"", File.ReadAllText(_folder[PreferenceFile.Name]));
        Assert.Empty(_logged);
    }

    [Fact]
    public void AFlushTakesTheWholeFrameAndAnUnflushedWriteFollowsWithinASecond()
    {
        using var keeper = Open();
        keeper.Store.SetInt("gold", 0);
        keeper.Store.Flush();
        // Set after Flush was called, yet expected on disk below: a flush takes the values as they
        // stand at the end of the frame, not at the call.
        keeper.Store.SetInt("cars", 2);
        // With zero seconds per frame no game time passes, so only the flush can have caused this
        // save.
        RunFrames(keeper, seconds: 0, until: () => keeper.IsSaved);
        Assert.Equal(2, OnDisk(PreferenceFile.Name).Ints["cars"]);

        keeper.Store.SetInt("cars", 3);
        // Here nothing is flushed. The 0.9 seconds alone must make the save due, since the frames
        // that follow add no time.
        keeper.BetweenFrames(0.9);
        RunFrames(keeper, seconds: 0, until: () => keeper.IsSaved);
        Assert.Equal(3, OnDisk(PreferenceFile.Name).Ints["cars"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\n  \"ints\": {\n    \"gold\": 2")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("ÿþ not JSON")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"ints":null,"floats":{},"texts":{}}""")]
    [InlineData("""{"ints":{"gold":"many"},"floats":{},"texts":{}}""")]
    [InlineData("""{"ints":{},"floats":{},"texts":{"name":null}}""")]
    public void ADamagedFileIsSetAsideAndNothingIsLost(string damage)
    {
        // Two different amounts show which copy is recovered: the backup must hold the latest
        // save, 250, and not the one before it, 100.
        SaveGold(100);
        SaveGold(250);
        _folder.Write(PreferenceFile.Name, damage);

        using (var keeper = Open())
            Assert.Equal(250, keeper.Store.GetInt("gold"));

        Assert.Equal([LogLevel.Warning], _logged);
        Assert.Equal(damage, File.ReadAllText(_folder["prefs.json.damaged-1"]));
        Assert.Equal(250, OnDisk(PreferenceFile.Name).Ints["gold"]);
    }

    [Fact]
    public void WithBothFilesDamagedTheGameStartsAfreshAndOverwritesNeitherThemNorEarlierOnes()
    {
        // The first free-looking name is taken, so the two files set aside below must both find
        // other names. The contents are sorted before comparing, because the order of GetFiles is
        // not guaranteed.
        _folder.Write("prefs.json.damaged-1", "earlier");
        _folder.Write(PreferenceFile.Name, "save");
        _folder.Write(PreferenceFile.BackupName, "backup");

        SaveGold(1);

        Assert.Equal(
            ["backup", "earlier", "save"],
            Directory.GetFiles(_folder.Root, "*.damaged-*").Select(File.ReadAllText).Order()
        );
    }

    [Fact]
    public async Task AKillAtAnyMomentWouldLeaveAWholeSave()
    {
        const int writes = 40;
        SaveGold(0);
        // A leftover longer than the save to come, about 100,000 characters: a write that did not
        // cut it short would leave x's behind the JSON.
        _folder.Write(PreferenceFile.TemporaryName, new string('x', 200_000));
        using var file = new PreferenceFile(_folder.Root);
        var store = new PreferenceStore(file.Read(_log.Warn));
        // Bulk makes each write take longer, giving the reader more chances to meet a half-written
        // file.
        store.SetString("bulk", new string('y', 100_000));

        // After this only the task touches the store, while the test thread reads files. The loop
        // below reads the backup before the main file: a write landing between the two reads can
        // then only raise the second number, so backup <= main stays a fair check.
        var writer = Task.Run(() =>
        {
            for (var gold = 1; gold <= writes; gold++)
            {
                store.SetInt("gold", gold);
                file.Write(store.Snapshot());
            }
        });

        // What a reader finds while the writes go on is what a kill would leave. Windows lets nobody watch a rename.
        while (!writer.IsCompleted && !OperatingSystem.IsWindows())
            Assert.True(OnDisk(PreferenceFile.BackupName).Ints["gold"] <= OnDisk(PreferenceFile.Name).Ints["gold"]);

        await writer;
        Assert.Equal(writes, OnDisk(PreferenceFile.BackupName).Ints["gold"]);
    }

    [Fact]
    public void AFailedWriteKeepsTheOldSaveIsLoggedOnceAndIsRetried()
    {
        SaveGold(100);
        using var keeper = Open();
        // A folder in the place of the temporary file makes writing that file fail until the
        // folder is deleted.
        var obstacle = Directory.CreateDirectory(_folder[PreferenceFile.TemporaryName]);

        keeper.Store.SetInt("gold", 250);
        RunFrames(keeper, seconds: 1, until: () => _logged.Count > 0);
        Assert.Equal(100, OnDisk(PreferenceFile.Name).Ints["gold"]);

        obstacle.Delete();
        RunFrames(keeper, seconds: 1, until: () => keeper.IsSaved);
        Assert.Equal(250, OnDisk(PreferenceFile.Name).Ints["gold"]);
        // One error for the failure, then one info once a save succeeds again.
        Assert.Equal([LogLevel.Error, LogLevel.Info], _logged);
    }

    [Fact]
    public void ASecondCopyAndAFolderThatCannotBeMadeAreRefused()
    {
        using var first = Open();
        Assert.Contains("already running", Assert.Throws<SaveFolderException>(Open).Message);

        // An ordinary file named "file" makes it impossible to create a folder beneath it.
        _folder.Write("file", "");
        var refusal = Assert.Throws<SaveFolderException>(() => new PreferenceKeeper(_folder["file/saves"], _log));
        Assert.Contains("cannot be written", refusal.Message);
    }

    /// <summary>
    /// Runs a frame before each check of the condition, so at least one frame always passes. The
    /// seconds count anew for every frame, and running out of patience fails the assertion.
    /// </summary>
    private static void RunFrames(PreferenceKeeper keeper, double seconds, Func<bool> until) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    keeper.BetweenFrames(seconds);
                    return until();
                },
                Patience
            )
        );

    private PreferenceKeeper Open() => new(_folder.Root, _log);

    private PreferenceSnapshot OnDisk(string name) => PreferenceSnapshot.FromJson(File.ReadAllBytes(_folder[name]));

    /// <summary>
    /// Runs no frame at all: disposing the keeper is what writes the save. No other keeper may be
    /// open on the folder.
    /// </summary>
    private void SaveGold(int gold)
    {
        using var keeper = Open();
        keeper.Store.SetInt("gold", gold);
    }
}
