namespace Ironlane.Game.Core.Saving;

/// <summary>
/// A saved number that stays enciphered in memory too, so that a memory scanner cannot find and edit it.
/// </summary>
/// <param name="key">The save key, which every change is written through to.</param>
/// <param name="defaultValue">The value of a new profile, and of one whose entry is missing or damaged.</param>
/// <param name="minimum">A saved value below this is damaged.</param>
public sealed class GuardedNumber<T>(string key, T defaultValue, T minimum)
    where T : IBinaryInteger<T>
{
    private readonly SaveCipher _cipher = SaveCipher.Instance;
    private string _cipherText = Encipher(defaultValue);

    public T Value
    {
        get => T.CreateTruncating(_cipher.DecipherNumber(_cipherText));
        set
        {
            _cipherText = Encipher(value);
            Save();
        }
    }

    public void Reset() => Value = defaultValue;

    public void Load() =>
        _cipherText = Encipher(LocalDataTool.GetSecretNumber(key, defaultValue, saved => saved >= minimum));

    public void Save() => LocalDataTool.SetString(key, _cipherText);

    private static string Encipher(T value) => Global.ConductEncryption($"{value}");
}
