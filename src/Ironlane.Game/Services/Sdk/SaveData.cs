using Ironlane.Game.Core;
using Ironlane.Game.Core.Saving;

namespace Ironlane.Game.Services.Sdk;

/// <summary>The SDK's door to the enciphered save. It shares the game's cipher, so either side reads the other.</summary>
public static class SaveData
{
    public static string ConductEncryption(string input) => Global.ConductEncryption(input);

    public static string ConductDecrypt(string valueDense) => Global.ConductDecrypt(valueDense);

    public static void SetSecretString(string key, string data) => LocalDataTool.SetSecretString(key, data);

    /// <summary>The stored text, or the default when there is none or it is damaged.</summary>
    public static string GetSecretString(string key, string defaultData) =>
        LocalDataTool.GetSecretString(key, defaultData);

    public static void SetNumber(string key, long number) => LocalDataTool.SetSecretNumber(key, number);

    /// <summary>The stored number, or 0 when there is none or it is damaged.</summary>
    public static T GetNumber<T>(string key)
        where T : INumber<T> => LocalDataTool.GetSecretNumber(key, T.Zero);
}
