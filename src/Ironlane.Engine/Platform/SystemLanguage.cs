namespace Ironlane.Engine.Platform;

/// <summary>The languages that a device can report. Saves hold a value's name, so never rename one.</summary>
public enum SystemLanguage
{
    Unknown,
    English,

    /// <summary>Chinese with no word on which script.</summary>
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Arabic,
    Dutch,
    French,
    German,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Polish,
    Portuguese,
    Russian,
    Spanish,
    Swedish,
    Thai,
    Turkish,
    Ukrainian,
    Vietnamese,
}
