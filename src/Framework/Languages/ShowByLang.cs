namespace Sudoku.Framework.Languages;

/// <summary>Shows or hides objects by the language when it wakes.</summary>
public sealed class ShowByLang : Component
{
    public List<LanguageEnum> langs = [];

    /// <summary>Whether the targets are shown in those languages; in all others it is the other way round.</summary>
    public bool show;

    /// <summary>When there are none, the component's own object is the target.</summary>
    public List<SceneObject> Targets = [];

    protected override void OnWake()
    {
        var visible = langs.Contains(Localization.Language) == show;
        foreach (var target in Targets is [] ? [Owner] : Targets) target.Active = visible;
    }
}
