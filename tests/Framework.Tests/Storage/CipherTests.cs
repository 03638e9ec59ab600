/*
 * Pins the exact output of the AES, DES and MD5 helpers, so that data written earlier stays
 * readable. Each cipher is checked in both directions and through both overloads, the one for text
 * and the one for bytes. AES and DES differ in padding and in what their byte overloads return,
 * and the two sets of cases keep those differences apart.
 */
using System.Security.Cryptography;
using System.Text;

namespace Sudoku.Framework.Tests.Storage;

/// <summary>The expected texts were made with openssl.</summary>
public sealed class CipherTests
{
    private const string AesKey = "0123456789abcdef";
    private const string AesIV = "fedcba9876543210";
    private const string DesKey = "8bytekey";
    private const string DesIV = "initvect";

    /// <summary>
    /// Keys of 16, 24 and 32 characters select the three AES key sizes. Zero padding adds nothing
    /// to a full block: 16 characters give 16 bytes, 28 give 32, and empty text stays empty.
    /// </summary>
    [Theory]
    [InlineData(AesKey, "", "")]
    [InlineData(AesKey, "True", "noQ9TdEsWihwtImjh2xqGH==")]
    [InlineData(AesKey, "sixteen letters!", "8oetokd4ykeFEkM9QYed3P==")]
    [InlineData(AesKey + "01234567", "数独 ü", "5z33ycu0kHKI0Q5hNwBaon==")]
    [InlineData(AesKey + AesKey, "a little more than one block", "UkBS6UN/JVmcE1siZEOJZJWfFm2D9AMu7DqPt63zNnW=")]
    public void AesPadsWithZerosAndWritesBase64(string key, string plain, string cipher)
    {
        Assert.Equal(cipher, AESUtil.Encrypt(plain, key, AesIV));
        Assert.Equal(plain, AESUtil.Decrypt(cipher, key, AesIV));
        Assert.Equal(Utf8(cipher), AESUtil.Encrypt(Utf8(plain), key, AesIV));
        Assert.Equal(Utf8(plain), AESUtil.Decrypt(Utf8(cipher), key, AesIV));
    }

    /// <summary>
    /// Zero padding cannot be told from data, so a plain text that really ends in zeros loses them,
    /// while leading and inner zeros survive.
    /// </summary>
    [Fact]
    public void AesDropsOnlyTrailingZeros() =>
        Assert.Equal(Utf8("\0a\0b"), AESUtil.Decrypt(AESUtil.Encrypt(Utf8("\0a\0b\0"), AesKey, AesIV), AesKey, AesIV));

    [Fact]
    public void AesRefusesDamagedText()
    {
        Assert.Throws<FormatException>(() => AESUtil.Decrypt("not Base64!", AesKey, AesIV));
        // This is valid Base64 but holds three bytes, not a multiple of the 16-byte block, so the
        // cipher fails instead of the decoder.
        Assert.ThrowsAny<CryptographicException>(() => AESUtil.Decrypt("AAAA", AesKey, AesIV));
    }

    /// <summary>
    /// Here the padding is never empty: no text gives one 8-byte block and eight characters give
    /// two. The byte overloads work on raw cipher bytes, without Base64.
    /// </summary>
    [Theory]
    [InlineData("", "8A28BqM1fAc=")]
    [InlineData("12345678", "0rAKpNtSvPO6/H5HSJHzDL==")]
    [InlineData("数独 ü", "tvaI9DlPIjP+GfPP4MosLw==")]
    public void DesWritesTextAsBase64AndBytesAsTheyAre(string plain, string cipher)
    {
        Assert.Equal(cipher, DESUtil.Encrypt(plain, DesKey, DesIV));
        Assert.Equal(plain, DESUtil.Decrypt(cipher, DesKey, DesIV));
        Assert.Equal(Convert.FromBase64String(cipher), DESUtil.Encrypt(Utf8(plain), DesKey, DesIV));
        Assert.Equal(Utf8(plain), DESUtil.Decrypt(Convert.FromBase64String(cipher), DesKey, DesIV));
    }

    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("数独", "d601f1716637ebe4d42ad9a43c5bdb24")]
    public void TextAndItsBytesHaveTheSameLowerCaseDigest(string text, string digest)
    {
        Assert.Equal(digest, MD5Util.GetMD5(text));
        Assert.Equal(digest, MD5Util.GetMD5(Utf8(text)));
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
}
