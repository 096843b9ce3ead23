using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Services.Ads.Tables;

/// <summary>An ad queue: units in order of priority, and how they are loaded.</summary>
public sealed class AdsGroupData : TableRow
{
    public int id { get; private set; }

    public string note { get; private set; } = "";

    public AdsQueueType type { get; private set; }

    /// <summary>Unit ids, the highest priority first.</summary>
    public IReadOnlyList<int> order { get; private set; } = [];

    public int subQueue { get; private set; }

    /// <summary>Seconds that each unit gets in timed loading.</summary>
    public int subTimeout { get; private set; }

    /// <summary>1 to load at start-up.</summary>
    public int initLoad { get; private set; }

    /// <summary>1 to load again after each show.</summary>
    public int closeLoad { get; private set; }

    /// <summary>1 loads in turn, 2 in turn once past <see cref="loadMethodPrice"/>; any other is timed.</summary>
    public int loadMethod { get; private set; }

    /// <summary>A position in <see cref="order"/>.</summary>
    public int loadMethodPrice { get; private set; }

    /// <summary>The last position that counts as high-priced.</summary>
    public int highestIndex { get; private set; }

    public override string Key => $"{id}";

    protected override void Read(RowCells cells)
    {
        id = cells.Int();
        note = cells.Text();
        type = cells.Code<AdsQueueType>();
        order = cells.Ints();
        subQueue = cells.Int();
        subTimeout = cells.Int();
        initLoad = cells.Int();
        closeLoad = cells.Int();
        loadMethod = cells.Int();
        loadMethodPrice = cells.Int();
        highestIndex = cells.Int();
    }
}

/// <summary>The table of ad queues.</summary>
public sealed class AdsGroupInfo : TableHolder<AdsGroupData>;
