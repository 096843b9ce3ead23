namespace Ironlane.Game.Data.Tables;

/// <summary>The tutorial's lines, by guide and step.</summary>
public sealed class GuideTextTable(GuideTextInfo info)
{
    private const string FallbackTextId = "10369";
    private const string FallbackCharacter = "Lydia";

    public IReadOnlyDictionary<string, GuideTextData> Table { get; } = info.ToMap();

    public GuideTextData? GetGuideTextData(string id) => Table.GetValueOrDefault(id);

    /// <summary>What is said at a step of a guide, as [text id, speaker].</summary>
    public string[] GetIds(string id, int step) =>
        GetGuideTextData(id) is { } row ? [row.Text[step], row.Character[step]] : [FallbackTextId, FallbackCharacter];
}
