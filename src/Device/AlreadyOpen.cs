using System.Security.Cryptography;
using System.Text.Json;
using Sudoku.Game;

namespace Sudoku.Device;

/// <summary>
/// What a second launch says when the copy that holds the folder cannot be reached. It is shown before the game's text
/// tables are loaded, so it keeps its own, in the language that the game would start in.
/// </summary>
public static class AlreadyOpen
{
    /// <summary>More than the preferences ever hold; a larger file is left to the copy that opens it.</summary>
    private const int MaxPreferencesBytes = 1024 * 1024;

    public static readonly IReadOnlyDictionary<LanguageEnum, string> Messages = new Dictionary<LanguageEnum, string>
    {
        [LanguageEnum.zh] = "数独已经打开，但无法把它的窗口切换到最前面。",
        [LanguageEnum.zht] = "數獨已經開啟，但無法把它的視窗切換到最前面。",
        [LanguageEnum.en] = "Sudoku is already open, but its window could not be brought to the front.",
        [LanguageEnum.jp] = "ナンプレはすでに開いていますが、そのウィンドウを手前に表示できませんでした。",
        [LanguageEnum.kr] = "스도쿠가 이미 열려 있지만 그 창을 앞으로 가져올 수 없습니다.",
        [LanguageEnum.de] = "Sudoku ist schon geöffnet, aber sein Fenster konnte nicht nach vorn geholt werden.",
        [LanguageEnum.fr] = "Sudoku est déjà ouvert, mais sa fenêtre n’a pas pu être mise au premier plan.",
        [LanguageEnum.ru] = "Судоку уже открыто, но его окно не удалось вывести на передний план.",
        [LanguageEnum.tr] = "Sudoku zaten açık, ancak penceresi öne getirilemedi.",
        [LanguageEnum.it] = "Sudoku è già aperto, ma non è stato possibile portare la sua finestra in primo piano.",
    };

    /// <summary>The message in the language that the game starts in on that folder, with that device's tag.</summary>
    public static string In(string dataFolder, string languageTag) => Messages[LanguageOf(dataFolder, languageTag)];

    /// <summary>As the game chooses it at start: the player's own choice in the preferences, else the device's language.</summary>
    public static LanguageEnum LanguageOf(string dataFolder, string languageTag)
    {
        if (Stored(dataFolder) is { } stored && ModMenu.Supported.Contains(stored)) return stored;
        var device = Localization.FromTag(languageTag);
        return ModMenu.Supported.Contains(device) ? device : LanguageEnum.en;
    }

    private static LanguageEnum? Stored(string dataFolder)
    {
        try
        {
            using var door = DataDoor.Open(dataFolder);
            if (door.Read(Application.PreferencesName, MaxPreferencesBytes) is not { } bytes) return null;
            using var preferences = JsonDocument.Parse(bytes);
            if (!preferences.RootElement.TryGetProperty(MD5Util.GetMD5(ModMenu.LanguageKey), out var value)) return null;
            if (value.GetString() is not { } text) return null;

            // No game runs in this copy to load the key as a resource.
            using var key = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "resources", $"{AESKey.DEFAULT_NAME}.json")));
            var deciphered = AESUtil.Decrypt(text, key.RootElement.GetProperty("key").GetString()!, key.RootElement.GetProperty("iv").GetString()!);
            return Enum.TryParse(deciphered, ignoreCase: true, out LanguageEnum language) ? language : null;
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException or System.Text.Json.JsonException
                                               or InvalidOperationException or KeyNotFoundException or FormatException
                                               or CryptographicException)
        {
            return null;
        }
    }
}
