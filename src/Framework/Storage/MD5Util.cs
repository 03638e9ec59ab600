/*
 * Hashes text through its UTF-8 bytes; PlayerPrefsAES names its entries by these digests, so
 * another encoding or letter case would orphan them.
 */
using System.Text;

namespace Sudoku.Framework.Storage;

/// <summary>MD5 digests, written as 32 lower-case hexadecimal digits.</summary>
public static class MD5Util
{
    public static string GetMD5(string text) => GetMD5(Encoding.UTF8.GetBytes(text));

    public static string GetMD5(byte[] bytes) => Convert.ToHexStringLower(Md5.Hash(bytes));

    public static bool EqualIgnoreCase(string? a, string? b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);
}
