namespace Ironlane.Playtest.Campaign.Records;

/// <summary>All that happened to one player.</summary>
public sealed class CampaignRecord
{
    public List<ChapterRecord> Chapters { get; } = [];
    public Ledger Ledger { get; } = new();
    public Census Census { get; } = new();

    /// <summary>How often the player had to wait for gasoline.</summary>
    public int EmptyTanks { get; set; }

    public ChapterRecord BeginChapter(int number)
    {
        Chapters.Add(new ChapterRecord(number, Ledger));
        return Chapters[^1];
    }
}
