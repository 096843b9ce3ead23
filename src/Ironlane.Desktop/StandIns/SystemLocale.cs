/*
 * Turns the system's first preferred locale into a language and a region. Read joins the language
 * and country from SDL into one tag and hands it to Parse, which splits it and looks the language
 * up by code. Chinese takes a path of its own, since its script or region decides the variant.
 */
using System.Runtime.InteropServices;
using Ironlane.Engine.Platform;
using static SDL.SDL3;

namespace Ironlane.Desktop.StandIns;

/// <summary>The desktop's locale, in place of a phone's language.</summary>
public static class SystemLocale
{
    /// <summary>The locale that the user prefers; English when the system names none.</summary>
    public static unsafe DeviceLocale Read()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The count is tested before the list is touched. A null country adds nothing, so "en_"
        // remains and Parse finds no region in it.
        var tag =
            count > 0
                ? $"{Marshal.PtrToStringUTF8((nint)locales[0]->language)}_{Marshal.PtrToStringUTF8((nint)locales[0]->country)}"
                : "en";
        // The tag already holds managed copies of the strings, so the native list can go.
        SDL_free(locales);
        return Parse(tag);
    }

    /// <summary>Reads a tag such as "en_GB" or "zh-Hant-HK".</summary>
    public static DeviceLocale Parse(string tag)
    {
        var parts = tag.ToUpperInvariant().Split('_', '-');
        // A script has four letters and is passed over: "zh-Hant-HK" gives HK, while "es-419"
        // gives an empty region.
        var region = parts.Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";
        return new DeviceLocale(parts[0] == "ZH" ? Chinese(parts, region) : LanguageOf(parts[0]), region);
    }

    /// <summary>
    /// The script arms come first, so "zh-Hans-HK" is simplified although HK alone means
    /// traditional.
    /// </summary>
    private static SystemLanguage Chinese(string[] parts, string region) =>
        region switch
        {
            _ when parts.Contains("HANS") => SystemLanguage.ChineseSimplified,
            _ when parts.Contains("HANT") => SystemLanguage.ChineseTraditional,
            "CN" or "SG" or "MY" => SystemLanguage.ChineseSimplified,
            "TW" or "HK" or "MO" => SystemLanguage.ChineseTraditional,
            _ => SystemLanguage.Chinese,
        };

    /// <summary>
    /// Expects the upper case that Parse makes; UK here is a language code, not a country.
    /// </summary>
    private static SystemLanguage LanguageOf(string code) =>
        code switch
        {
            "EN" => SystemLanguage.English,
            "AR" => SystemLanguage.Arabic,
            "NL" => SystemLanguage.Dutch,
            "FR" => SystemLanguage.French,
            "DE" => SystemLanguage.German,
            "ID" => SystemLanguage.Indonesian,
            "IT" => SystemLanguage.Italian,
            "JA" => SystemLanguage.Japanese,
            "KO" => SystemLanguage.Korean,
            "PL" => SystemLanguage.Polish,
            "PT" => SystemLanguage.Portuguese,
            "RU" => SystemLanguage.Russian,
            "ES" => SystemLanguage.Spanish,
            "SV" => SystemLanguage.Swedish,
            "TH" => SystemLanguage.Thai,
            "TR" => SystemLanguage.Turkish,
            "UK" => SystemLanguage.Ukrainian,
            "VI" => SystemLanguage.Vietnamese,
            _ => SystemLanguage.Unknown,
        };
}
