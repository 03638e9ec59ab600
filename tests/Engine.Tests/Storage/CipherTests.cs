/*
 * Feeds the same keys, vectors and data to Md5, Sha256, AesCbc and DesCbc and to their .NET
 * counterparts, and compares the results byte for byte. The random numbers have fixed seeds, so a
 * failure comes back with the same bytes. Ciphers are checked in both directions, then with input
 * they must refuse with a CryptographicException.
 */
using System.Security.Cryptography;

namespace Sudoku.Engine.Tests.Storage;

/// <summary>The game's own digests and ciphers give what the system's cipher library gives.</summary>
public sealed class CipherTests
{
    /// <summary>Lengths around each block and padding boundary, and a long one.</summary>
    private static readonly int[] Lengths = [0, 1, 7, 8, 9, 15, 16, 17, 55, 56, 57, 63, 64, 65, 119, 120, 1000, 4099];

    [Fact]
    public void DigestsAreThoseOfTheLibrary()
    {
        var random = new Random(7);
        foreach (var length in Lengths)
        {
            var data = new byte[length];
            random.NextBytes(data);
            Assert.Equal(MD5.HashData(data), Md5.Hash(data));
            Assert.Equal(SHA256.HashData(data), Sha256.Hash(data));
        }

        // The well-known digests of "abc" check the results without relying on the library.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Convert.ToHexStringLower(Md5.Hash("abc"u8)));
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", Convert.ToHexStringLower(Sha256.Hash("abc"u8)));
    }

    [Theory]
    [InlineData(16)]
    [InlineData(24)]
    [InlineData(32)]
    public void AesIsThatOfTheLibraryBothWays(int keyLength)
    {
        var random = new Random(keyLength);
        var (key, iv) = (new byte[keyLength], new byte[16]);
        random.NextBytes(key);
        random.NextBytes(iv);
        using var library = Aes.Create();
        library.Key = key;
        var ours = new AesCbc(key);

        // No padding is used here, so only whole blocks of 16 bytes will do: of the lengths above,
        // 0, 16 and 64.
        foreach (var length in Lengths.Where(length => length % 16 == 0))
        {
            var plain = new byte[length];
            random.NextBytes(plain);
            var cipher = library.EncryptCbc(plain, iv, PaddingMode.None);
            Assert.Equal(cipher, ours.Encrypt(plain, iv));
            Assert.Equal(plain, ours.Decrypt(cipher, iv));
        }

        // One byte short of a block.
        Assert.Throws<CryptographicException>(() => ours.Decrypt(new byte[15], iv));
    }

    [Fact]
    public void DesIsThatOfTheLibraryBothWaysAndRefusesBadPadding()
    {
        var random = new Random(8);
        var (key, iv) = (new byte[8], new byte[8]);
        random.NextBytes(key);
        random.NextBytes(iv);
        using var library = DES.Create();
        library.Key = key;
        var ours = new DesCbc(key);

        foreach (var length in Lengths)
        {
            var plain = new byte[length];
            random.NextBytes(plain);
            // The library pads by default (PKCS7), so any length works, and 8 bytes become 16
            // because a full block gains another.
            var cipher = library.EncryptCbc(plain, iv);
            Assert.Equal(cipher, ours.Encrypt(plain, iv));
            Assert.Equal(plain, ours.Decrypt(cipher, iv));
        }

        // The 20 bytes are padded to 24. Changing the last cipher byte garbles the whole last
        // block once deciphered, its padding included, and the seeded key makes that come out the
        // same in every run.
        var damaged = library.EncryptCbc(new byte[20], iv);
        damaged[^1] ^= 0x55;
        Assert.Throws<CryptographicException>(() => ours.Decrypt(damaged, iv));
        // One and a half blocks of 8 bytes.
        Assert.Throws<CryptographicException>(() => ours.Decrypt(new byte[12], iv));
    }
}
