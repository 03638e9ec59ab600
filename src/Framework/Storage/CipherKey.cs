namespace Sudoku.Framework.Storage;

/// <summary>A packaged resource with the key and the IV of a cipher.</summary>
internal readonly record struct CipherKey(string Key, string IV)
{
    public static CipherKey Load(string name) =>
        Assets.Load<TextAsset>(name) is { } asset && JObject.Parse(asset.Text) is { } fields
            ? new(fields["key"].AsString(), fields["iv"].AsString())
            : throw new InvalidOperationException($"The key resource \"{name}\" is missing.");
}
