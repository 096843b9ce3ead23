using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Services.Ads.Tables;

/// <summary>A place in the game that asks for ads, bound to a queue.</summary>
public sealed class AdsSceneData : TableRow
{
    public string id { get; private set; } = "";

    public string note { get; private set; } = "";

    public int queueID { get; private set; }

    public override string Key => id;

    protected override void Read(RowCells cells)
    {
        id = cells.Text();
        note = cells.Text();
        queueID = cells.Int();
    }
}

/// <summary>The table of ad scenes.</summary>
public sealed class AdsSceneInfo : TableHolder<AdsSceneData>;
