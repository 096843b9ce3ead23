using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Services.Ads.Tables;

/// <summary>An ad unit: one placement of one network.</summary>
public sealed class AdsUnitsData : TableRow
{
    public int id { get; private set; }

    public string note { get; private set; } = "";

    public string name { get; private set; } = "";

    public AdsPrice price { get; private set; }

    public AdsPlatform platform { get; private set; }

    public AdsType type { get; private set; }

    /// <summary>How long a loaded ad stays usable; 0 for ever.</summary>
    public int limitMinutes { get; private set; }

    /// <summary>1 to load it at once whenever a queue that holds it loads.</summary>
    public int prior { get; private set; }

    /// <summary>1 to retire its placement after one show.</summary>
    public int destroyOnClose { get; private set; }

    public string appID { get; private set; } = "";

    /// <summary>Units that share a placement load, show and close together.</summary>
    public string placementID { get; private set; } = "";

    public int isAutoLoad { get; private set; }

    /// <summary>Seconds it rests when the network has no ad for it; 0 never rests.</summary>
    public int noFillWait { get; private set; }

    /// <summary>The queues in which it may load; a first entry "-" allows all.</summary>
    public IReadOnlyList<string> loadScenes { get; private set; } = [];

    public override string Key => $"{id}";

    protected override void Read(RowCells cells)
    {
        id = cells.Int();
        note = cells.Text();
        name = cells.Text();
        price = cells.Code<AdsPrice>();
        platform = cells.Code<AdsPlatform>();
        type = cells.Code<AdsType>();
        limitMinutes = cells.Int();
        prior = cells.Int();
        destroyOnClose = cells.Int();
        appID = cells.Text();
        placementID = cells.Text();
        isAutoLoad = cells.Int();
        noFillWait = cells.Int();
        loadScenes = cells.Texts();
    }
}

/// <summary>The table of ad units.</summary>
public sealed class AdsUnitsInfo : TableHolder<AdsUnitsData>;
