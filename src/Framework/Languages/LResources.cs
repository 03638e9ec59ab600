namespace Sudoku.Framework.Languages;

/// <summary><see cref="UResources"/>, looking first in the folder of the current language.</summary>
public static class LResources
{
    /// <summary>The resource in the language's folder, or else in the English one, or else at the plain path.</summary>
    public static object? Load(string path, Type type) => FirstFound(path, candidate => UResources.Load(candidate, type));

    /// <exception cref="InvalidCastException">The resource found is of another type.</exception>
    public static T? Load<T>(string path) where T : class => (T?)Load(path, typeof(object));

    /// <summary>The resource in the language's folder, or else at the plain path.</summary>
    public static void LoadAsync(string path, Type type, Action<object?>? callback) =>
        UResources.LoadAsync(Localization.ConvertAssetPath(path), type, localized =>
        {
            if (localized is null) UResources.LoadAsync(path, type, callback);
            else callback?.Invoke(localized);
        });

    public static string? ReqFile(string name) => FirstFound(name, UResources.ReqFile);

    public static WebCall LoadStreamingAsset(string path) =>
        UResources.LoadStreamingAsset(Localization.ConvertAssetPath(path)) is { Error: null } localized
            ? localized
            : UResources.LoadStreamingAsset(path);

    public static void LoadStreamingAssetAsync(string path, Action<WebCall>? callback) =>
        UResources.LoadStreamingAssetAsync(Localization.ConvertAssetPath(path), localized =>
        {
            if (localized.Error is null) callback?.Invoke(localized);
            else UResources.LoadStreamingAssetAsync(path, callback);
        });

    private static T? FirstFound<T>(string path, Func<string, T?> find) where T : class =>
        find(Localization.ConvertAssetPath(path)) ?? find(Localization.LanguagePath(LanguageEnum.en) + path) ?? find(path);
}
