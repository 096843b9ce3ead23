using System.Text.Json;
using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Data.Tables;

/// <summary>One text in every language. A backslash and an n stand for a line break.</summary>
public sealed class LanguageData : TableRow
{
    public LanguageData() { }

    /// <summary>Makes a row from a JSON object with a member for each column.</summary>
    public LanguageData(JsonElement json)
    {
        string[] columns = [nameof(id), nameof(ChineseSimplified), nameof(ChineseTraditional), nameof(English)];
        DeSerialize([.. columns.Select(column => json.GetProperty(column).ToString())]);
    }

    public string id { get; private set; } = "";
    public string ChineseSimplified { get; private set; } = "";
    public string ChineseTraditional { get; private set; } = "";
    public string English { get; private set; } = "";

    public override string Key => id;

    protected override void Read(RowCells cells)
    {
        id = cells.Text();
        ChineseSimplified = cells.Text();
        ChineseTraditional = cells.Text();
        English = cells.Text();
    }
}
