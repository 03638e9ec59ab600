using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using System.Security.Cryptography;

namespace Sudoku.Framework.Storage;

/// <summary>
/// Preferences in disguise: the key is hashed and the value enciphered. Numbers are stored as text in the invariant
/// culture, so that a change of language does not change what they read as; older versions wrote them in the culture of
/// the moment, which is still read. An entry that is missing, empty, damaged or of another type reads as the caller's default.
/// </summary>
public static class PlayerPrefsAES
{
    public static bool hasKey(string key) => Preferences.Has(MD5Util.GetMD5(key));

    public static void DeleteKey(string key) => Preferences.Delete(MD5Util.GetMD5(key));

    /// <summary>Deletes the entry, also from the copies of damaged preferences that are kept beside them.</summary>
    public static void EraseKey(string key) => Preferences.Erase(MD5Util.GetMD5(key));

    public static void SetString(string key, string value) =>
        Preferences.SetString(MD5Util.GetMD5(key), AESUtil.DefaultEncrypt(value));

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetDouble(string key, double value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetBool(string key, bool value) => SetString(key, value.ToString());

    [return: NotNullIfNotNull(nameof(opt))]
    public static string? GetString(string key, string? opt = null)
    {
        var stored = Preferences.GetString(MD5Util.GetMD5(key));
        if (stored.Length == 0) return opt;
        try
        {
            return AESUtil.DefaultDecrypt(stored);
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            Preferences.KeepDamaged($"\"{key}\" cannot be deciphered: {exception.Message}");
            return opt;
        }
    }

    public static int GetInt(string key, int opt = 0) => GetNumber(key, opt);

    public static long GetLong(string key, long opt = 0) => GetNumber(key, opt);

    public static float GetFloat(string key, float opt = 0) => GetNumber(key, opt);

    public static double GetDouble(string key, double opt = 0) => GetNumber(key, opt);

    public static bool GetBool(string key, bool opt = false) => bool.TryParse(GetString(key), out var value) ? value : opt;

    /// <summary>
    /// Reads the invariant form, and then the forms of older versions: a decimal comma, a minus sign of its own, and
    /// last the current culture's. No number that this class writes has a thousands separator, so a comma is a decimal one.
    /// </summary>
    private static T GetNumber<T>(string key, T opt) where T : INumber<T>
    {
        if (GetString(key) is not { } text) return opt;
        var invariant = CultureInfo.InvariantCulture;
        const NumberStyles Plain = NumberStyles.Float;
        var older = text.Replace(',', '.').Replace('\u2212', '-');
        return T.TryParse(text, Plain, invariant, out var value)
               || T.TryParse(older, Plain, invariant, out value)
               || T.TryParse(text, Plain | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out value)
            ? value
            : opt;
    }
}
