using System.Text;

namespace Sudoku.Framework.Storage;

/// <summary>
/// AES in CBC mode, with the cipher side written as Base64. The key text is 16, 24 or 32 UTF-8 bytes and the IV text 16.
/// Padding is zero bytes, so plain data that ends in zero bytes comes back without them.
/// </summary>
public static class AESUtil
{
    public static string Encrypt(string data, string key, string iv) => Encipher(Encoding.UTF8.GetBytes(data), key, iv);

    public static string Decrypt(string data, string key, string iv) => Encoding.UTF8.GetString(Decipher(data, key, iv));

    /// <summary>Gives the UTF-8 bytes of the cipher's Base64 text.</summary>
    public static byte[] Encrypt(byte[] data, string key, string iv) => Encoding.UTF8.GetBytes(Encipher(data, key, iv));

    /// <summary>Takes the UTF-8 bytes of the cipher's Base64 text.</summary>
    public static byte[] Decrypt(byte[] data, string key, string iv) => Decipher(Encoding.UTF8.GetString(data), key, iv);

    public static string DefaultEncrypt(string text) => Encrypt(text, AESKey.DefaultKey, AESKey.DefaultIV);

    public static string DefaultDecrypt(string text) => Decrypt(text, AESKey.DefaultKey, AESKey.DefaultIV);

    private static string Encipher(byte[] plain, string key, string iv)
    {
        var padded = new byte[(plain.Length + AesCbc.BlockSize - 1) / AesCbc.BlockSize * AesCbc.BlockSize];
        plain.CopyTo(padded, 0);
        return Convert.ToBase64String(Create(key).Encrypt(padded, Encoding.UTF8.GetBytes(iv)));
    }

    private static byte[] Decipher(string base64, string key, string iv)
    {
        var padded = Create(key).Decrypt(Convert.FromBase64String(base64), Encoding.UTF8.GetBytes(iv));
        return [.. padded.AsSpan().TrimEnd((byte)0)];
    }

    private static AesCbc Create(string key) => new(Encoding.UTF8.GetBytes(key));
}
