/*
 * Assembles the game screen and connects it to its behaviours. Build puts the managers on the root
 * and fills the column with the captions, tools and pad before it creates the GameBoard, whose
 * required members take those finished pieces. Only then can the clicks be bound to the screen's
 * handlers. AddGrid next fills the BlockManager made near the start, and the Arrangement comes
 * last because it takes transforms from all these steps; it then places them anew whenever the
 * area changes shape.
 */
namespace Sudoku.Game;

/// <summary>
/// From the top: corner icons, a line of captions, the grid, the tools, the pad and the auto-complete button. Where that
/// gives it a larger grid, as in a wide window, the grid stands on the left and the rest, with the pad in three rows, in a
/// column beside it (<see cref="BoardArrangement"/>).
/// </summary>
internal static partial class GameBoardLayout
{
    private const float AutoCompleteWidth = Kit.Width / 2;

    /// <summary>Between the pad and the compact button under it, and between the button and the bottom edge.</summary>
    private const float FooterMargin = 15;

    private static readonly TextStyle Status = new(38, FontWeight.Regular, Tone.Muted);
    private static readonly FontSize[] TextSizes = [new(62, 27, 72), new(72, 30, 84), new(84, 33, 96)];

    public static SceneObject Build()
    {
        var root = Kit.Screen("GameBoard", wide: true);
        // A sibling of the column, not its child, so that it can fill the whole area while the
        // column keeps to one side. Made first, it is drawn behind.
        var background = root.Box("ImgBackGround", Kit.Column, Tone.Own);
        var column = root.Child("Column", Kit.Column);
        // Cuts off what reaches past the column, as half of the waiting auto-complete button does.
        column.Add<Clip>();
        // Made before the grid because the note pill needs it already; its cells, masks and frames
        // are added by AddGrid below. It must be on the same object as the GameBoard, which looks
        // for it on its owner.
        var board = root.Add(new BlockManager { Controls = root.Add<CanvasGroup>() });
        root.Add<InputManager>();
        root.Add<AlgorithmManager>();
        root.Add(new ThemeManager { changeColorGroup = Palette.Each(Colors), FontSizes = TextSizes });

        var status = column.Child("Status", Place.Top(205, 80, margin: 32));
        var kind = status.Child("Kind", Place.Left(0, 300, 80)).AsRow(spacing: 10, Alignment.Left);
        var tools = column.Child("BtnBottom", ColumnTools).AsRow();
        var undo = AddTool(tools, "BtnRevoke", Icons.Undo);
        var erase = AddTool(tools, "BtnErase", Icons.Erase);
        var quickNote = AddTool(tools, "BtnQuickNote", Icons.QuickNote);
        var note = AddTool(tools, "BtnNote", Icons.Pencil);
        var hint = AddTool(tools, "BtnTips", Icons.Hint);
        // The order is that of the row and of GoFunctionBtns, where GameBoard switches the
        // quick-note tool by its index, 2. A tool put in before it would be hidden in its stead.
        Tool[] all = [undo, erase, quickNote, note, hint];
        AddNotePill(note, board);
        // The item called Note belongs to the quick-note tool. The BtnNote tool has no count, only
        // its on and off pill.
        var (quickNoteCount, quickNoteRefill) = AddBadges(quickNote, "Note", "TxtQuickCount");
        var (hintCount, hintRefill) = AddBadges(hint, "Tips", "TxtTipsCount");
        // A constant amount, so its text is set once here. The refill of hints comes from the
        // configuration and is not written here.
        quickNoteRefill.Text.Value = $"+{GameBoard.QuickNoteRefill}";
        var keys = AddPad(column);

        var screen = root.Add(new GameBoard
        {
            ImgBackGround = background,
            ImgCup = kind.Icon("ImgCup", Place.Center(46, 46), Icons.Cup, Tone.Gold).Hidden(),
            TxtGameType = kind.Label("TxtGameType", Place.Center(244, 60), Status.Left),
            TxtMistake = status.Label("TxtMistake", Place.Center(400, 60), Status),
            TxtTime = status.Label("TxtTime", Place.Right(76, 200, 60), Status.Right.Counting),
            TxtIQ = status.ScorePill("TxtIQ", Place.Center(300, 88, down: -8)).Hidden(),
            GoFunctionBtns = [.. all.Select(tool => tool.Button.Owner)],
            NeedChangeColorImgFromThemeImgs = [.. all.Select(tool => tool.Icon)],
            anim_Revoke = undo.Animator,
            anim_Erase = erase.Animator,
            anim_QuickNote = quickNote.Animator,
            anim_Note = note.Animator,
            anim_Tips = hint.Animator,
            ImgNote = note.Icon,
            ImgNoteCount = quickNoteCount.Pill,
            TxtQuickCount = quickNoteCount.Text,
            ImgAdsNote = quickNoteRefill.Pill,
            ImgTipsCount = hintCount.Pill,
            TxtTipsCount = hintCount.Text,
            ImgAdsTips = hintRefill.Pill,
            TxtTipsADSCount = hintRefill.Text,
            GoNumbers = [.. keys.Select(key => key.Owner)],
            btnAutoComplete = AddAutoComplete(column),
        });

        column.IconButton("BtnToMainBoard", Page.LeftCorner, Icons.Back).AnsweringEscape().Clicked += screen.OnBtnToMainBoardClick;
        column.IconButton("BtnChangeTheme", Page.RightCorner(1), Icons.Theme).Clicked += screen.OnBtnChangeThemeClick;
        column.IconButton("BtnSetting", Page.RightCorner(), Icons.Settings).Clicked += screen.OnBtnSettingClick;
        // The -32 undoes the strip's margin, so the button reaches the column's edge. It spans 120
        // for the finger, while its 56 wide icon, centred in it, ends level with the strip, 20
        // clear of the clock.
        status.IconButton("BtnPause", Place.Right(-32, 120, 120), Icons.Pause, Tone.Muted, size: 56)
            .Clicked += screen.OnBtnPauseClick;
        undo.Button.Clicked += screen.OnBtnRevokeClick;
        erase.Button.Clicked += screen.OnBtnEraseClick;
        quickNote.Button.Clicked += screen.OnQuickNoteClick;
        note.Button.Clicked += screen.OnBtnNoteClick;
        hint.Button.Clicked += screen.OnBtnTipsClick;
        screen.btnAutoComplete.Clicked += screen.OnAutoCompleteClick;
        // The loop makes a new variable for each key, so each handler keeps its own key and reads
        // its number when clicked.
        foreach (var key in keys) key.Clicked += () => screen.OnBtnNumberClick(key.ClickNumber);

        // Comes after all the column's controls, so the masks that it adds to the column lie over
        // them, and the grid over the column.
        var (grid, masks) = AddGrid(root, column, board);
        // The footer is passed as the button's parent: moving the strip leaves the button's own
        // place, and so its slide, alone.
        root.Add(new Arrangement(background.Transform, column.Transform, grid, masks, tools.Transform, keys,
            screen.btnAutoComplete.Transform.Parent!));
        return root;
    }

    /// <summary>It waits unseen, centred on the right edge; sliding in by its own width centres it under the pad.</summary>
    private static Button AddAutoComplete(SceneObject root)
    {
        var strip = root.Child("Footer", ColumnFooter);
        var place = Place.Right(-AutoCompleteWidth / 2, AutoCompleteWidth, Kit.CompactButtonHeight);
        var button = strip.PrimaryButton("btnAutoComplete", "GAMEBOARD_AUTO_COMPLETE", place);
        // Transparency only hides the button; this is what keeps it from being pressed while it
        // waits.
        button.Interactable = false;
        button.Owner.Add(new CanvasGroup { Alpha = 0 });
        return button;
    }

    /// <summary>
    /// Called for each palette to map its colours to the names the board uses. Accent fills five of
    /// them, from entered numbers to the frames, so a change to it shows in all five.
    /// </summary>
    private static ChangeColor Colors(Palette palette) => new(
        BgColor: palette.Page, NumberBtnColor: palette.Card, InputNumberColor: palette.Accent, NoteNumberColor: palette.Muted,
        YellowColor: palette.Selected, SelectColor: palette.Unit, RelateColor: palette.Same, UnSelectColor: palette.Card,
        WrongColor: palette.Clash, NoteHightLightColor: palette.Accent, MaskColor: palette.Mask, BlueColor: palette.Source,
        FrameColor: palette.Accent, WrongTxtColor: palette.Bad, RightTxtColor: palette.Accent, PreNumTxtColor: palette.Ink,
        XTxtColor: palette.Accent,
        // The score's pill is light at night too.
        GreenColor: (palette == Palette.Night ? Palette.Day : palette).Good);
}
