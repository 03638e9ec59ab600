namespace Sudoku.Engine.Storage;

/// <summary>
/// The packaged resources, by path: first what code has registered (layouts), then the added sources (puzzle banks),
/// then the files under assets/resources, whose extension is not part of the path.
/// </summary>
public static class Assets
{
    private static readonly string[] Extensions = [".json", ".txt", ".wav", ".png"];
    private static readonly Dictionary<string, object> Registered = [];
    private static readonly List<Func<string, object?>> Sources = [];

    static Assets() => Application.ShutDown += () =>
    {
        Registered.Clear();
        Sources.Clear();
    };

    /// <summary>Files that are read as they are, by their full name.</summary>
    public static string StreamingFolder => Path.Combine(Application.Host.AssetsFolder, "streaming");

    public static void Register(string path, object asset) => Registered[path] = asset;

    /// <summary>Registers a layout as a <see cref="Template"/> named after the last part of its path.</summary>
    public static void RegisterTemplate(string path, Func<SceneObject> build) => Register(path, new Template(path, build));

    /// <summary>Adds a function that answers the paths it knows, and null for all others.</summary>
    public static void AddSource(Func<string, object?> source) => Sources.Add(source);

    public static T? Load<T>(string path) where T : class => Load(path) as T;

    public static object? Load(string path) =>
        Registered.GetValueOrDefault(path) ?? Sources.Select(source => source(path)).FirstOrDefault(found => found is not null) ?? Read(path);

    /// <summary>A <see cref="SoundClip"/>, <see cref="Picture"/> or <see cref="TextAsset"/>, by the file's extension.</summary>
    public static object? Decode(string fileName, ReadOnlySpan<byte> bytes) => Path.GetExtension(fileName) switch
    {
        ".wav" => SoundClip.Decode(Path.GetFileNameWithoutExtension(fileName), bytes),
        ".png" => Picture.Decode(bytes),
        _ => TextAsset.Decode(Path.GetFileNameWithoutExtension(fileName), bytes),
    };

    private static object? Read(string path)
    {
        var stem = Path.Join(Application.Host.AssetsFolder, "resources", path);
        if (Extensions.Select(extension => stem + extension).FirstOrDefault(File.Exists) is not { } file) return null;
        var asset = Decode(file, File.ReadAllBytes(file));

        // Texts are read once and parsed by their readers; sounds and pictures are asked for again and again.
        if (asset is SoundClip or Picture) Registered[path] = asset;
        return asset;
    }
}
