using Ironlane.Engine.Platform;
using Ironlane.Game.Services;

namespace Ironlane.Game.Data.Tables;

/// <summary>Every text that the player reads, by id, in the current language.</summary>
public sealed class LanguageTable(LanguageInfo info)
{
    /// <summary>The languages that have a column, in the order that the options list them.</summary>
    public IReadOnlyList<SystemLanguage> Languages { get; } =
    [SystemLanguage.ChineseSimplified, SystemLanguage.ChineseTraditional, SystemLanguage.English];

    public IReadOnlyDictionary<string, LanguageData> Table { get; } = info.ToMap();

    /// <summary>Any language of the device; one without a column reads English.</summary>
    public SystemLanguage CurLanguage { get; private set; } = SystemLanguage.English;

    public bool IsChinese => CurLanguage is SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional;

    public void SetLanguage(SystemLanguage language) =>
        CurLanguage = language == SystemLanguage.Chinese ? SystemLanguage.ChineseTraditional : language;

    public string GetString(string id) => GetString(id, CurLanguage);

    public string GetString(string id, SystemLanguage language)
    {
        if (Table.TryGetValue(id, out var row))
            return ChooseString(row, language).Replace(@"\n", "\n");

        LogTool.Warn("(GetString) Can not find id " + id);
        return "";
    }

    public string ChooseString(LanguageData data) => ChooseString(data, CurLanguage);

    public string ChooseString(LanguageData data, SystemLanguage language) =>
        language switch
        {
            SystemLanguage.ChineseSimplified => data.ChineseSimplified,
            SystemLanguage.ChineseTraditional => data.ChineseTraditional,
            _ => data.English,
        };
}
