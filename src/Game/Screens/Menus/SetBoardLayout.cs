/*
 * Builds the settings page: two cards of switch rows and the SetBoard component that runs them.
 * The local function Row makes one row, records its parts in a shared list and returns the toggle.
 * The component's image and text arrays are then gathered from that list, so one theme colour can
 * paint the same part of every row. Theme turns each palette into the colours SetBoard applies.
 */
namespace Sudoku.Game;

internal static class SetBoardLayout
{
    private const float RowHeight = 160;
    private const float WordsLeft = 150;
    private const float WordsRight = 200;

    public static SceneObject Build()
    {
        var page = new Page("SetBoard", "SETTINGS_TITLE");
        var cards = page.Body.CardColumn(top: 20, spacing: 40);
        var general = cards.Card("General", Kit.Band(0)).Owner.AsColumn();
        var play = cards.Card("ImgBg2", Kit.Band(0)).Owner.AsColumn();
        List<(Switch Switch, Image Icon, Text Name, Text? Detail)> rows = [];
        // The order of these assignments matters, for initializers run from top to bottom. The Row
        // calls fill rows, and the arrays below read it; a row made after them would be missing
        // from the arrays and stay unpainted.
        page.Root.Add(new SetBoard
        {
            btnReturn = page.Back,
            audioToggle = Row(general, "audioToggle", Icons.Sound, "SETTINGS_SOUND", explained: false),
            shakeToggle = Row(general, "shakeToggle", Icons.Vibrate, "SETTINGS_VIBRATION", explained: false),
            calculateTimerToggle = Row(general, "calculateTimerToggle", Icons.Clock, "SETTINGS_TIMER", explained: false),
            mistakeLimitToggle = Row(play, "mistakeLimitToggle", Icons.Close, "SETTINGS_MISTAKE_LIMIT"),
            selectNumberToggle = Row(play, "selectNumberToggle", Icons.Pencil, "SETTINGS_NUMBER_FIRST"),
            ariseShowAreaToggle = Row(play, "ariseShowAreaToggle", Icons.Row, "SETTINGS_HIGHLIGHT_AREA"),
            ariseShowSameNumToggle = Row(play, "ariseShowSameNumToggle", Icons.Grid, "SETTINGS_HIGHLIGHT_NUMBER"),
            aiHintToggle = Row(play, "aiHintToggle", Icons.Hint, "SETTINGS_SMART_HINT"),
            autoFinishToggle = Row(play, "autoFinishToggle", Icons.Check, "SETTINGS_AUTO_COMPLETE"),
            topicMessageToggle = Row(play, "topicMessageToggle", Icons.Message, "SETTINGS_GOAL_MESSAGE"),
            SetBoardThemes = Palette.Each(Theme),
            ImgBg1 = page.Background,
            ImgBg2 = play.Require<Image>(),
            ImgOn1 = [.. rows.Select(row => row.Switch.OnTrack)],
            ImgOn2 = [.. rows.Select(row => row.Switch.OnKnob)],
            Imgoff1 = [.. rows.Select(row => row.Switch.OffTrack)],
            Imgoff2 = [.. rows.Select(row => row.Switch.OffKnob)],
            ImgIcons = [.. rows.Select(row => row.Icon)],
            TxtTitle = page.Title,
            TxtType1 = [.. rows.Select(row => row.Name)],
            TxtType2 = [.. rows.Select(row => row.Detail).OfType<Text>()],
        });
        return page.Root;

        // Adds one row to a card and notes its parts in rows. An unexplained row gets a name but a
        // null detail, which OfType later drops: of the ten rows three are unexplained, so
        // TxtType1 holds ten texts and TxtType2 seven.
        Toggle Row(SceneObject card, string name, Sprite icon, string key, bool explained = true)
        {
            var row = card.Child(name, Kit.Band(RowHeight));
            var control = new Switch(row);
            (Text Name, Text? Detail) words = explained
                ? row.NameAndDetail(key, WordsLeft, WordsRight, TextStyle.Item, TextStyle.Caption)
                : (row.Label("Name", Place.Fill(WordsLeft, 0, WordsRight, 0), TextStyle.Item.Left, key), null);
            rows.Add((control, row.Icon("Icon", Place.Left(50, 60, 60), icon), words.Name, words.Detail));
            return control.Toggle;
        }
    }

    /// <summary>
    /// Both knobs share OnFill, and the title and the row names share Ink. SetBoard picks among the
    /// results by colorIndex, so the order of the palettes has to match that index.
    /// </summary>
    private static SetBoardTheme Theme(Palette palette) => new(
        ImgBgColor1: palette.Page, ImgBgColor2: palette.Card,
        ImgOnColor1: palette.AccentFill, ImgOnColor2: palette.OnFill, ImgOffColor1: palette.Line, ImgOffColor2: palette.OnFill,
        ImgIconColor: palette.Accent, TxtTitleColor: palette.Ink, TxtColor1: palette.Ink, TxtColor2: palette.Muted);
}
