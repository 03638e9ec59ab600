namespace Sudoku.Game;

/// <summary>The stack that all screens open on. When it wakes it chooses the language and starts the client.</summary>
public sealed partial class ModMenu : UIMod<ModMenu>
{
    /// <summary>The encrypted preference that holds the player's own choice of language.</summary>
    public const string LanguageKey = "lang";

    /// <summary>The languages that the game is translated into.</summary>
    public static readonly IReadOnlyList<LanguageEnum> Supported =
    [
        LanguageEnum.zh, LanguageEnum.zht, LanguageEnum.en, LanguageEnum.jp, LanguageEnum.kr,
        LanguageEnum.de, LanguageEnum.fr, LanguageEnum.ru, LanguageEnum.tr, LanguageEnum.it,
    ];

    /// <summary>The cover that hides the screens until start-up has finished.</summary>
    public SceneObject? goLoading;

    protected override void OnWake()
    {
        base.OnWake();
        Owner.Add(new Themed(palette => (KeyFocus.RingColor, KeyFocus.HaloColor) = (palette.Accent, palette.Card)));
        Localization.Init(ChooseLanguage());
        LString.Load_TarvoText();
        LString.Load_ScriptText();
        LString.Load_UIPrefabText();

        var client = Client.Create();
        UpdateManager.Ins.Init(client.Config.VersionCode, enable: false);
        client.Init(_ => OnClientReady());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LocalizedDict.UnLoad();
    }

    private void OnClientReady()
    {
        MainBoard.Show();
        if (!Client.Ins.Game.isFirstEnterGame) AskDialog.Show();
        CheckUpdateIfNeed();
        goLoading?.Active = false;
    }

    private static LanguageEnum ChooseLanguage()
    {
        var isStored = Enum.TryParse(PlayerPrefsAES.GetString(LanguageKey), ignoreCase: true, out LanguageEnum stored);
        if (isStored && stored != LanguageEnum.unkonwn && Enum.IsDefined(stored)) return stored;
        var system = Localization.SystemLang;
        return Supported.Contains(system) ? system : LanguageEnum.en;
    }
}
