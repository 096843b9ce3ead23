using Ironlane.Desktop.StandIns;
using Ironlane.Engine;
using Ironlane.Engine.Platform;
using Ironlane.Engine.Storage;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Services.Sdk;
using Ironlane.Playtest.Headless;

namespace Ironlane.Tests.Game.Data;

/// <summary>
/// The tables, the profile and the missions without a scene, on a manual clock that starts on a Monday morning. It can
/// restart over the same store. Any complaint in its log must be taken.
/// </summary>
public sealed class ProfileBench : IDisposable
{
    private readonly ComplaintLog _complaints = new();
    private readonly PreferenceStore _store = new();
    private readonly TableCopy? _tables;
    private Runtime? _runtime;

    /// <param name="tables">Tables in place of the shipped ones, which the bench disposes of.</param>
    public ProfileBench(TableCopy? tables = null)
    {
        _tables = tables;
        Restart();
    }

    public ManualClock Clock { get; } = new();

    /// <summary>What the platform reports from the next restart on.</summary>
    public SystemLanguage DeviceLanguage { get; set; } = SystemLanguage.English;

    /// <inheritdoc cref="DeviceLanguage"/>
    public bool IsTestMode { get; set; }

    public TableManager Tables => TableManager.Instance;

    public RoleDataManager Profile => RoleDataManager.Instance;

    public MissionManager Missions => MissionManager.Instance;

    public void Restart(TimeSpan after = default)
    {
        _runtime?.Dispose();
        Clock.Advance(after);

        var setup = new RuntimeSetup { Clock = Clock, Store = _store };
        _runtime = new Runtime(setup with { AssetFolder = _tables?.AssetFolder ?? setup.AssetFolder });
        _runtime.Provide<INativeSdk>(new DesktopSdk(new HeadlessShell(), IsTestMode));
        _runtime.Provide(new DeviceLocale(DeviceLanguage));
        _runtime.Log.Written += (level, line) => _complaints.Note(level, line);

        Tables.Init();
        Profile.Init();
        Missions.Init();
    }

    /// <inheritdoc cref="ComplaintLog.Take"/>
    public string[] TakeComplaints() => _complaints.Take();

    public void Dispose()
    {
        _runtime?.Dispose();
        _tables?.Dispose();
        _complaints.AssertNoneLeft();
    }
}
