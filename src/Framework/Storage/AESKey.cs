namespace Sudoku.Framework.Storage;

/// <summary>The packaged keys for <see cref="AESUtil"/>, by resource name.</summary>
public static class AESKey
{
    public const string DEFAULT_NAME = "AESKey";

    public static string DefaultKey => Key(DEFAULT_NAME);

    public static string DefaultIV => IV(DEFAULT_NAME);

    public static string Key(string name) => CipherKey.Load(name).Key;

    public static string IV(string name) => CipherKey.Load(name).IV;
}
