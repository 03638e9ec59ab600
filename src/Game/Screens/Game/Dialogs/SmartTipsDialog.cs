/*
 * Explains the hint that AlgorithmManager holds, in three pages whose titles and texts depend on
 * its algorithm. Opening the dialog or turning a page runs that page's action and shows only that
 * page. The last button runs the finishing action, sets the event that the board waits on, and
 * closes the dialog.
 */
using System.Text.RegularExpressions;

namespace Sudoku.Game;

/// <summary>The three pages that explain a hint, each with its step of the demonstration on the board.</summary>
public sealed partial class SmartTipsDialog : BannerlessScreen
{
    /// <summary>
    /// Actions 0 to 2 belong to the pages, so the finish comes at index 3.
    /// </summary>
    private const int FinishStep = 3;
    private const int HighlightTextClass = 3;

    public required Text txtDescribe1;
    public required Text txtDescribe2;
    public required Text txtDescribe3;
    public required Text TxtType1;
    public required Text TxtType2;
    public required Text TxtType3;
    public required SceneObject[] GoItems;
    public List<Action> Actions = [];

    /// <summary>What the board waits on before it writes the digit.</summary>
    public AutoResetEvent? ARE;

    public required BaseTheme[] SmartTipsDialogThemes;
    public required ChangeTheme ChangeTheme;

    /// <summary>
    /// Matches a hash and six digits or capitals, such as #FF8800; a code in lower case is left as
    /// it is.
    /// </summary>
    [GeneratedRegex("#([0-9]|[A-Z]){6}")]
    private static partial Regex ColorCode { get; }

    /// <param name="args">The list of the three steps and the finish, the event to set at the end, and the answer.</param>
    public static void Show(object[] args) => ModMenu.Ins.Overlay(["UI/SmartTipsDialog"], args);

    /// <summary>
    /// The first two arguments are read by position and cast, so a caller must keep their order.
    /// The digit in the texts comes from AlgorithmManager, not from the third argument.
    /// </summary>
    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        (Actions, ARE) = ((List<Action>)args[0], (AutoResetEvent)args[1]);
        TurnTo(0);
        var theme = SmartTipsDialogThemes[Palette.ThemeIndex];
        ChangeTheme.ChangeColorFromTheme(theme);
        Explain(AlgorithmManager.Ins, theme.TxtColorType[HighlightTextClass]);
    }

    public void OnBtnNextClick(int index) => TurnTo(index);

    public void OnBtnBackClick(int index) => TurnTo(index);

    public void OnBtnApplyClick()
    {
        // The finishing action runs before the event is set, so the waiting board resumes only
        // after it. A list with no fourth action skips this step.
        Actions.ElementAtOrDefault(FinishStep)?.Invoke();
        ARE?.Set();
        ModMenu.Ins.Back(destroy: true);
    }

    private static string UnitWord(CrossLeadType unit) => unit switch
    {
        CrossLeadType.Row => LocalizedUtil.T("SMARTTIPSDIALOG_ONUISHOW_4"),
        CrossLeadType.Col => LocalizedUtil.T("SMARTTIPSDIALOG_ONUISHOW_3"),
        CrossLeadType.Area => LocalizedUtil.T("SMARTTIPSDIALOG_ONUISHOW_2"),
        _ => "",
    };

    /// <summary>
    /// Going back runs the action again: returning from page 2 to page 1 invokes action 1 a second
    /// time. A missing action still lets the page change.
    /// </summary>
    private void TurnTo(int page)
    {
        Actions.ElementAtOrDefault(page)?.Invoke();
        for (var i = 0; i < GoItems.Length; i++) GoItems[i].Active = i == page;
    }

    /// <summary>
    /// An algorithm of another type matches neither branch and leaves the texts as they were built.
    /// </summary>
    private void Explain(AlgorithmManager hint, Color highlight)
    {
        var unit = UnitWord(hint.CrossLeadType);
        if (hint.AlgorithmType == AlgorithmType.CrossLead)
        {
            Write($"{LocalizedUtil.T("SMARTTIPSDIALOG_ONUISHOW_1")}（{unit}）",
                "SMARTTIPSDIALOG_ONUISHOW_6", "SMARTTIPSDIALOG_ONUISHOW_7", "SMARTTIPSDIALOG_ONUISHOW_8");
        }
        else if (hint.AlgorithmType == AlgorithmType.OnlyNumber)
        {
            Write(LocalizedUtil.T("SMARTTIPSDIALOG_ONUISHOW"),
                "SMARTTIPSDIALOG", "SMARTTIPSDIALOG_1", "SMARTTIPSDIALOG_ONUISHOW_5");
        }

        void Write(string title, string firstKey, string secondKey, string thirdKey)
        {
            TxtType1.Value = TxtType2.Value = TxtType3.Value = title;
            txtDescribe1.Value = Describe(firstKey);
            txtDescribe2.Value = Describe(secondKey);
            // Only the third text has a place for the unit, marked by @; for a unit with no word
            // the mark is simply removed.
            txtDescribe3.Value = Describe(thirdKey).Replace("@", unit);
        }

        // The answer is formatted in first, then each colour code in the text is swapped for the
        // current theme's highlight.
        string Describe(string key) => ColorCode.Replace(LocalizedUtil.T(key, hint.CurJudegeBlcok.Answer), $"#{highlight.Hex}");
    }
}
