/*
 * Loads damaged or unusual tables and checks the exact complaint, or the texts that come out. The
 * table faults go through StartUpFault, which points a Runtime at the copied folder and returns
 * the message of the ContentException that TableManager's Init throws. The ad table is loaded by
 * its own controller instead, and the readable table is checked through a ProfileBench.
 */
using Ironlane.Engine;
using Ironlane.Engine.Platform;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Services.Ads;

namespace Ironlane.Tests.Game.Data;

/// <summary>Reading the tables: the faults that stop start-up, and the rows and cells kept as written.</summary>
public sealed class TableImportTests
{
    /// <summary>
    /// Rows are counted with the column names as row 1, so key 301000 is row 2 and 301002 is row 4.
    /// Set joins cells with bare commas, so "Well, well" becomes two cells, and the second lands in
    /// column 5 of a table that has four. The expected text is only the start of the message.
    /// </summary>
    [Theory]
    [InlineData("PlayerCarInfo", "301001", "Speed=fast", "row 3, column Speed: \"fast\" is not a number")]
    [InlineData("PlayerCarInfo", "301000", "Coins=1.5", "row 2, column Coins: \"1.5\" is not a whole number")]
    [InlineData("PlayerCarInfo", "301002", "Id=301000", "row 4, column Id: the key \"301000\" is used twice")]
    [InlineData("PlayerCarInfo", "301000", "BossDrop=50001", "row 2, column BossDrop: \"50001\" needs 2 numbers")]
    [InlineData("MapLevelInfo", "202000", "RewardLevel=50002:5", "row 2, column RewardLevel: a diamond reward")]
    [InlineData("RpgInfo", "100001", "LineTwo=", "row 2, column LineTwo: \"\" is not a number")]
    [InlineData("JobInfo", "400001", "Complete=2", "row 2, column Complete: expected quest type;goal")]
    [InlineData("LanguageInfo", "10000", "English=Well, well", "row 2, column 5: \" well\" lies beyond the last")]
    [InlineData("LanguageInfo", "10000", "English=\"Open", "row 2, column English: a quote is not closed")]
    public void ABadCellStopsStartUpWithItsFileRowAndColumn(string table, string key, string cell, string fault)
    {
        using var tables = new TableCopy().Set(table, key, cell);

        Assert.StartsWith($"DataTables/{table}.csv, {fault}", StartUpFault(tables));
    }

    [Fact]
    public void AMissingTableStopsStartUp()
    {
        using var tables = new TableCopy();
        tables.Remove("ShopInfo");

        Assert.Equal("DataTables/ShopInfo.csv: the table is missing", StartUpFault(tables));
    }

    [Fact]
    public void AnEmptyFileStopsStartUp()
    {
        using var tables = new TableCopy();
        tables.Write("DataTables/MapLevelInfo.csv", "");

        Assert.Equal("DataTables/MapLevelInfo.csv: the table is empty", StartUpFault(tables));
    }

    [Fact]
    public void AMissingAdTableIsNotSwallowedByTheGuardRoundAStartHook()
    {
        // The asset folder is empty, so the load must fail, and the ContentException has to come
        // out of Guard to reach Assert.Throws.
        using var assets = new TemporaryFolder();
        using var runtime = new Runtime(new RuntimeSetup { AssetFolder = assets.Root });

        var fault = Assert.Throws<ContentException>(() =>
            runtime.Guard(() => AdsGroupController.Instance.LocalDataInit())
        );

        Assert.Equal("DataTables/Android/AdsUnitsInfo.csv: the table is missing", fault.Message);
    }

    [Fact]
    public void RowsKeepTheirOrderAndQuotedTextWhileBlankLinesAreSkipped()
    {
        // The string is verbatim, so the file holds a backslash and an n, which the import turns
        // into a line break. Doubled quotes inside the quoted cell become single ones. Both the
        // empty line and the line of bare commas count as blank.
        using var game = new ProfileBench(
            new TableCopy().Replace("LanguageInfo", @"9,简,繁,""A, """"B""""\nC""", "", ",,,", "1,一,壹,One")
        );
        var texts = game.Tables.LanguageTable;

        Assert.Equal(["9", "1"], texts.Table.Keys);
        // French has no column here and gets the English text.
        Assert.Equal("A, \"B\"\nC", texts.GetString("9", SystemLanguage.French));
        Assert.Equal("壹", texts.GetString("1", SystemLanguage.ChineseTraditional));
        Assert.Equal("", texts.GetString("5"));
        Assert.Equal(["(GetString) Can not find id 5"], game.TakeComplaints());
    }

    private static string StartUpFault(TableCopy tables)
    {
        // The runtime must exist before Init, because it tells the tables which folder to read.
        using var runtime = new Runtime(new RuntimeSetup { AssetFolder = tables.AssetFolder });
        return Assert.Throws<ContentException>(TableManager.Instance.Init).Message;
    }
}
