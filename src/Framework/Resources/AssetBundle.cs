using System.IO.Compression;

namespace RPlugin.Update;

/// <summary>A downloaded zip of data assets. It is read in memory: no entry ever becomes a file.</summary>
public sealed class AssetBundle : IDisposable
{
    /// <summary>The most that a bundle, or any one entry of it unpacked, may take.</summary>
    public const int MaxBytes = 64 * 1024 * 1024;

    private static readonly Dictionary<string, Func<byte[], object?>> Formats = [];
    private static readonly List<Func<object, object?, string?>> Checks = [];

    /// <summary>The checks of single resources, which know their shape better than the general one does.</summary>
    private static readonly Dictionary<string, Func<object, object?, string?>> PathChecks = [];

    private readonly ZipArchive _zip;

    static AssetBundle() => Application.ShutDown += () =>
    {
        Formats.Clear();
        Checks.Clear();
        PathChecks.Clear();
    };

    /// <exception cref="InvalidDataException">The file is not a bundle.</exception>
    /// <exception cref="IOException">It is no regular file, is too large, or cannot be read.</exception>
    internal AssetBundle(string path) =>
        _zip = new ZipArchive(new MemoryStream(Application.Door.Read(path, MaxBytes) ?? throw new IOException("it is gone")));

    /// <summary>Teaches bundles a kind of entry beyond the engine's texts, sounds and pictures.</summary>
    public static void AddFormat(string extension, Func<byte[], object?> decode) => Formats[extension] = decode;

    /// <summary>Teaches bundles what makes a downloaded resource of a type unfit to take the place of the packaged one.</summary>
    /// <param name="flaw">Takes the downloaded resource and the packaged one, and says what is wrong; null when nothing is.</param>
    public static void AddCheck<T>(Func<T, T?, string?> flaw) where T : class =>
        Checks.Add((downloaded, packaged) => downloaded is T resource ? flaw(resource, packaged as T) : null);

    /// <summary>
    /// As <see cref="AddCheck{T}(Func{T, T, string})"/>, for the resource at one path alone, whose check then stands in
    /// for the general one of texts: it knows what the reader of that resource takes.
    /// </summary>
    public static void AddCheck<T>(string path, Func<T, T?, string?> flaw) where T : class =>
        PathChecks[path] = (downloaded, packaged) => downloaded is T resource ? flaw(resource, packaged as T) : null;

    /// <summary>What makes the downloaded resource at the path unfit; null when nothing does.</summary>
    internal static string? Flaw(string path, object downloaded, object? packaged) =>
        Checks.Select(check => check(downloaded, packaged)).FirstOrDefault(flaw => flaw is not null)
        ?? (PathChecks.TryGetValue(path, out var own) ? own(downloaded, packaged)
            : packaged is TextAsset { Text: var table } && JToken.OptParse(table) is { } shape && downloaded is TextAsset { Text: var text }
                ? ShapeFlaw(shape, JToken.OptParse(text), "it")
                : null);

    /// <summary>
    /// A downloaded table is read as the packaged one is, so it must have each member that an object of the packaged one
    /// has, of the same kind; what lies inside arrays is left to the reader.
    /// </summary>
    private static string? ShapeFlaw(JToken packaged, JToken? downloaded, string where)
    {
        if (downloaded is null) return "it is not JSON, as the packaged resource is";
        if (downloaded.IsNone) return $"{where} is missing";
        if (downloaded.Type != packaged.Type) return $"{where} is of the kind {downloaded.Type} where the packaged resource has {packaged.Type}";
        if (packaged is not JObject members) return null;
        return members.Members.Select(member => ShapeFlaw(member.Value, downloaded[member.Key], $"\"{member.Key}\""))
            .FirstOrDefault(flaw => flaw is not null);
    }

    public void Dispose() => _zip.Dispose();

    internal bool Contains(string name) => Named(name).Any();

    internal object? Load(string name, Type type) => Named(name).Select(Decode).FirstOrDefault(type.IsInstanceOfType);

    private IEnumerable<ZipArchiveEntry> Named(string name) =>
        _zip.Entries.Where(entry => entry.Name == name || Path.GetFileNameWithoutExtension(entry.Name) == name);

    /// <exception cref="InvalidDataException">The entry is damaged or would unpack beyond the bound.</exception>
    private static object? Decode(ZipArchiveEntry entry)
    {
        if (entry.Length > MaxBytes) throw new InvalidDataException($"{entry.Name} would unpack to {entry.Length} bytes");
        using var content = new MemoryStream();
        using (var stream = entry.Open())
        {
            // The size in the directory is only a claim: what is unpacked is bounded as it comes.
            var chunk = new byte[81920];
            for (int read; (read = stream.Read(chunk)) > 0;)
            {
                if (content.Length + read > MaxBytes) throw new InvalidDataException($"{entry.Name} unpacks beyond {MaxBytes} bytes");
                content.Write(chunk, 0, read);
            }
        }

        var bytes = content.ToArray();
        return Formats.TryGetValue(Path.GetExtension(entry.Name), out var decode)
            ? decode(bytes)
            : Assets.Decode(entry.Name, bytes);
    }
}
