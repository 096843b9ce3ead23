using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Services.Sdk;

/// <summary>A country or region that the SDK knows, by its two-letter code.</summary>
public sealed class CountryCodeData : TableRow
{
    public string CodeId { get; private set; } = "";

    public override string Key => CodeId;

    protected override void Read(RowCells cells) => CodeId = cells.Text();
}

/// <summary>The table of known countries and regions.</summary>
public sealed class CountryCodeInfo : TableHolder<CountryCodeData>;
