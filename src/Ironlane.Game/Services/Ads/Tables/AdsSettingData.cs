/*
 * Holds one row of the ad settings table, which AdTables.Load reads and keeps only if it comes
 * first. The properties have private setters and are filled in Read.
 */
using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Services.Ads.Tables;

/// <summary>The ad account's own settings.</summary>
public sealed class AdsSettingData : TableRow
{
    public int id { get; private set; }

    public string appID { get; private set; } = "";

    public int versionNeed { get; private set; }

    public int version { get; private set; }

    public int controlVersion { get; private set; }

    public string extraArgs { get; private set; } = "";

    public string mainServer { get; private set; } = "";

    public string secondServer { get; private set; } = "";

    public override string Key => $"{id}";

    /// <summary>
    /// The cells are asked for by type alone, without a name or index, so the order of these calls
    /// must match the table's columns. A new column needs its call at the same place in the
    /// sequence.
    /// </summary>
    protected override void Read(RowCells cells)
    {
        id = cells.Int();
        appID = cells.Text();
        versionNeed = cells.Int();
        version = cells.Int();
        controlVersion = cells.Int();
        extraArgs = cells.Text();
        mainServer = cells.Text();
        secondServer = cells.Text();
    }
}

/// <summary>The table of ad settings, whose first row counts.</summary>
public sealed class AdsSettingInfo : TableHolder<AdsSettingData>;
