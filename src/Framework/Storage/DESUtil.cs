using System.Text;

namespace Sudoku.Framework.Storage;

/// <summary>
/// DES in CBC mode with PKCS #7 padding; key and IV are eight ASCII characters each. It keeps packaged data from casual
/// editing and is no protection for secrets.
/// </summary>
public static class DESUtil
{
    /// <summary>Gives the cipher of the text's UTF-8 bytes as Base64.</summary>
    public static string Encrypt(string text, string key, string iv) =>
        Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text), key, iv));

    public static string Decrypt(string text, string key, string iv) =>
        Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(text), key, iv));

    public static byte[] Encrypt(byte[] bytes, string key, string iv) => Create(key).Encrypt(bytes, Encoding.ASCII.GetBytes(iv));

    public static byte[] Decrypt(byte[] bytes, string key, string iv) => Create(key).Decrypt(bytes, Encoding.ASCII.GetBytes(iv));

    public static string DefaultEncrypt(string text) => Encrypt(text, DESKey.DefaultKey, DESKey.DefaultIV);

    public static string DefaultDecrypt(string text) => Decrypt(text, DESKey.DefaultKey, DESKey.DefaultIV);

    public static byte[] DefaultEncrypt(byte[] bytes) => Encrypt(bytes, DESKey.DefaultKey, DESKey.DefaultIV);

    public static byte[] DefaultDecrypt(byte[] bytes) => Decrypt(bytes, DESKey.DefaultKey, DESKey.DefaultIV);

    private static DesCbc Create(string key) => new(Encoding.ASCII.GetBytes(key));
}
