/*
 * Checks the save encryption against the AES of .NET at three levels: whole strings through
 * Global, raw blocks through Aes256, and a GuardedNumber that writes to the runtime's store. The
 * system's result is the expected value in the first two, so a change that still round-trips but
 * alters the stored form fails here.
 */
using System.Security.Cryptography;
using System.Text;
using Ironlane.Engine;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Saving;

namespace Ironlane.Tests.Game.Core;

/// <summary>The cipher that guards saved values.</summary>
public sealed class SaveCipherTests
{
    /// <summary>
    /// The second text fills one block, so PKCS7 adds a whole block of padding. The third takes 41
    /// bytes for its 37 characters, which shows a length counted in characters.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("exactly 16 bytes")]
    [InlineData("Two blocks and a bit, with 汽油 in them")]
    public void TheCipherIsStandardAesUnderTheSaveKeySetting(string text)
    {
        using var runtime = new Runtime();
        GameSettings.Current.SaveKey = new string('7', GameSettings.SaveKeyBytes);
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(GameSettings.Current.SaveKey);
        var expected = Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));

        Assert.Equal(expected, Global.ConductEncryption(text));
        Assert.Equal(text, Global.ConductDecrypt(expected));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 40)]
    public void TheBlockCipherMatchesTheSystemsAesForAnyKeyAndComesBackUnderIt(int seed, int blocks)
    {
        // A fixed seed makes a failing key and text come back on the next run.
        var random = new Random(seed);
        var (key, plain) = (new byte[Aes256.KeyBytes], new byte[blocks * Aes256.BlockBytes]);
        random.NextBytes(key);
        random.NextBytes(plain);
        using var aes = Aes.Create();
        aes.Key = key;

        // Encipher and Decipher work in place, so plain is copied to stay available for
        // comparison.
        var data = plain.ToArray();
        var cipher = new Aes256(key);
        cipher.Encipher(data);
        Assert.Equal(aes.EncryptEcb(plain, PaddingMode.None), data);
        cipher.Decipher(data);
        Assert.Equal(plain, data);
    }

    [Fact]
    public void AGuardedNumberIsStoredAsCipherTextAndReadWithoutAllocating()
    {
        using var runtime = new Runtime();
        var gold = new GuardedNumber<long>("Gold", defaultValue: 0, minimum: 0) { Value = long.MaxValue };

        // The name is enciphered too, so the store is asked for the cipher text of Gold.
        var stored = runtime.Store.GetString(Global.ConductEncryption("Gold"));
        Assert.Equal($"{long.MaxValue}", Global.ConductDecrypt(stored));
        Assert.Equal(long.MaxValue, gold.Value);

        // The read above comes first, so that one-time allocations are over before counting
        // starts.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _ = gold.Value;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
