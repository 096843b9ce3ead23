using System.Text;
using System.Text.Unicode;

namespace Ironlane.Game.Core.Saving;

/// <summary>
/// AES-256 in ECB mode with PKCS#7 padding, written as Base64. The same text always gives the same cipher text, which
/// is how an enciphered key finds its entry again. It keeps casual edits out of a save; it is no place for secrets.
/// </summary>
public sealed class SaveCipher : Singleton<SaveCipher>
{
    private const int BlockBytes = Aes256.BlockBytes;

    // The cipher and the buffer are kept, and the padding is done here, so that reading a number allocates nothing.
    private readonly Aes256 _cipher = new(Encoding.UTF8.GetBytes(GameSettings.Current.SaveKey));
    private byte[] _buffer = [];

    /// <summary>The cipher text of a text.</summary>
    public string Encipher(string text)
    {
        Reserve(Encoding.UTF8.GetByteCount(text) + BlockBytes);
        var length = Encoding.UTF8.GetBytes(text, _buffer);
        var padding = BlockBytes - length % BlockBytes;
        _buffer.AsSpan(length, padding).Fill((byte)padding);
        _cipher.Encipher(_buffer.AsSpan(0, length + padding));
        return Convert.ToBase64String(_buffer, 0, length + padding);
    }

    /// <summary>The plain text of a cipher text.</summary>
    /// <exception cref="FormatException">It is damaged, or was made with another key.</exception>
    public string Decipher(string cipherText)
    {
        var bytes = DecipherBytes(cipherText);
        return Utf8.IsValid(bytes) ? Encoding.UTF8.GetString(bytes) : throw Damaged();
    }

    /// <summary>The whole number that a cipher text holds, cheaply enough to be read on every step.</summary>
    public long DecipherNumber(string cipherText) => long.Parse(DecipherBytes(cipherText));

    private ReadOnlySpan<byte> DecipherBytes(string cipherText)
    {
        Reserve(cipherText.Length);
        if (
            !Convert.TryFromBase64String(cipherText, _buffer, out var length)
            || length == 0
            || length % BlockBytes != 0
        )
            throw Damaged();

        _cipher.Decipher(_buffer.AsSpan(0, length));
        var padding = _buffer[length - 1];
        if (padding is 0 or > BlockBytes || _buffer.AsSpan(length - padding, padding).ContainsAnyExcept(padding))
            throw Damaged();
        return _buffer.AsSpan(0, length - padding);
    }

    private void Reserve(int bytes)
    {
        if (_buffer.Length < bytes)
            _buffer = new byte[bytes];
    }

    private static FormatException Damaged() => new("The text does not decipher with the save key.");
}
