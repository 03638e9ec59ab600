using System.IO.Compression;

namespace RPlugin.Update;

/// <summary>A downloaded zip of data assets. It is read in memory: no entry ever becomes a file.</summary>
public sealed class AssetBundle : IDisposable
{
    private static readonly Dictionary<string, Func<byte[], object?>> Formats = [];

    private readonly ZipArchive _zip;

    static AssetBundle() => Application.ShutDown += Formats.Clear;

    /// <exception cref="InvalidDataException">The file is not a bundle.</exception>
    internal AssetBundle(FileInfo file) => _zip = new ZipArchive(new MemoryStream(File.ReadAllBytes(file.FullName)));

    /// <summary>Teaches bundles a kind of entry beyond the engine's texts, sounds and pictures.</summary>
    public static void AddFormat(string extension, Func<byte[], object?> decode) => Formats[extension] = decode;

    public void Dispose() => _zip.Dispose();

    internal bool Contains(string name) => Named(name).Any();

    internal object? Load(string name, Type type) => Named(name).Select(Decode).FirstOrDefault(type.IsInstanceOfType);

    private IEnumerable<ZipArchiveEntry> Named(string name) =>
        _zip.Entries.Where(entry => entry.Name == name || Path.GetFileNameWithoutExtension(entry.Name) == name);

    private static object? Decode(ZipArchiveEntry entry)
    {
        using var content = new MemoryStream();
        using (var stream = entry.Open()) stream.CopyTo(content);
        var bytes = content.ToArray();
        return Formats.TryGetValue(Path.GetExtension(entry.Name), out var decode)
            ? decode(bytes)
            : Assets.Decode(entry.Name, bytes);
    }
}
