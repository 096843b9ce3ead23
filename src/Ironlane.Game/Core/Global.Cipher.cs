using Ironlane.Game.Core.Saving;

namespace Ironlane.Game.Core;

// The save cipher, for callers that keep cipher text themselves.
public static partial class Global
{
    /// <inheritdoc cref="SaveCipher.Encipher"/>
    public static string ConductEncryption(string input) => SaveCipher.Instance.Encipher(input);

    /// <inheritdoc cref="SaveCipher.Decipher"/>
    public static string ConductDecrypt(string valueDense) => SaveCipher.Instance.Decipher(valueDense);
}
