/*
 * Keeps the board screen's controls in step with the game by listening to client events. OnWake
 * registers the pairs in Listeners and OnDestroy removes them. Most of the work meets in
 * EventRefreshNumberBtn, which hides completed digits, calls ShowMode to colour the pad and
 * withdraws the auto-complete button when it no longer applies. ChooseNumber changes the
 * number-first state and redraws the cells but not the pad, so whoever closes that mode must see
 * to the pad as well.
 */
namespace Sudoku.Game;

public sealed partial class GameBoard
{
    private const float SlideSeconds = 0.2f;

    /// <summary>A dimmed digit has this opacity, or more where less would leave it hard to read on its key.</summary>
    private const float DimmedOpacity = 0.5f;

    /// <summary>
    /// Built on first use, since a field initialiser cannot refer to instance methods, and then
    /// kept. A new listener needs just a pair here to be both registered and removed.
    /// </summary>
    private (ClientEvent Key, Action<ClientEvent, object[]> Listener)[] Listeners => field ??=
    [
        (GameModule.AutoCompelteBtnAppearEvent, AutoCompleteBtnAppearEffect),
        (GameModule.AutoCompelteBtnDisAppearEvent, AutoCompleteBtnDisAppearEffect),
        (GameModule.EventSelectNumberFirstClose, EventSelectNumberFirstClose),
        (GameModule.EventSelectNumberFirstOpen, EventSelectNumberFirstOpen),
        (GameModule.EventCurBlockCanNotNote, EventCurBlockCanNotNote),
        (GameModule.EventRefreshNumberBtn, EventRefreshNumberBtn),
        (GameModule.EventRefreshTipsAndNoteAdsNumber, EventRefreshTipsAndNoteAdsNumber),
        (GameModule.EventRefreshPlayerMistake, EventRefreshPlayerMistake),
        (GameModule.EventRefreshBgAndBtnColor, EventRefreshBgAndBtnColor),
        (GameModule.EventRefreshIQText, EventRefreshIQText),
        (GameModule.EventOpenMask, EventOpenMask),
        (GameModule.EventCloseMask, EventCloseMask),
    ];

    /// <summary>
    /// Entry 0 is the digit 1. The captions are looked up once, so GoNumbers must be complete
    /// before the first reading.
    /// </summary>
    private Text[] PadDigits => field ??= [.. GoNumbers.Select(key => key.Require<Button>().Caption)];

    public void UpdateAllNumberBtnFont()
    {
        foreach (var digit in PadDigits) digit.FontSize = Input.NumberFontSize;
    }

    public void UpdateFunctionBtnColor() => NeedChangeColorImgFromThemeImgs.Paint(Board.NoteHightLightColor);

    protected override void OnWake()
    {
        foreach (var (key, listener) in Listeners) key.Register(listener);
    }

    /// <summary>
    /// Without this the events would go on calling a board that is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        foreach (var (key, listener) in Listeners) key.Remove(listener);
    }

    private void AutoCompleteBtnAppearEffect(ClientEvent key, object[] args) => OfferAutoComplete(true);

    private void AutoCompleteBtnDisAppearEffect(ClientEvent key, object[] args) => OfferAutoComplete(false);

    /// <summary>
    /// The event must carry the chosen digit as an int in its first argument; without it this
    /// throws.
    /// </summary>
    private void EventSelectNumberFirstOpen(ClientEvent key, object[] args) =>
        ChooseNumber(InputNumberModel.SelectNumberFirst, (int)args[0]);

    /// <summary>
    /// 0 matches no key of the pad, as those start at 1.
    /// </summary>
    private void EventSelectNumberFirstClose(ClientEvent key, object[] args) => ChooseNumber(InputNumberModel.Normal, 0);

    /// <summary>Points at the digits that stand in a note's way.</summary>
    private void EventCurBlockCanNotNote(ClientEvent key, object[] args)
    {
        if (Board.CurSelectBlock is not { } cell) return;
        // A cell may be related in two ways, by row and by box for example; Distinct keeps its
        // effect from being played twice.
        foreach (var block in Board.GetBlockRelateBlocks(cell).Distinct())
            if (block.Digit == Input.InputNumber) block.DoEffect();
    }

    /// <summary>Follows every change of the cells or of the mode, so all that depends on those is refreshed here.</summary>
    private void EventRefreshNumberBtn(ClientEvent key, object[] args)
    {
        for (var number = 1; number <= GoNumbers.Length; number++)
        {
            // A digit is complete once it stands in as many cells as the grid has rows. Its key is
            // hidden, and comes back if a cell is erased or undone.
            var isComplete = Board.GetContainsNumberBlockCount(number) == BlockManager.Side;
            GoNumbers[number - 1].Active = !isComplete;
            // The chosen digit has just run out, so the number-first mode would be left holding a
            // digit without a key.
            if (isComplete && Input.IsNumberFirst && Input.InputNumber == number)
                GameModule.EventSelectNumberFirstClose.Trigger();
        }

        // Comes after the loop because closing the number-first mode changes which digits are lit.
        ShowMode();
        // This can only take the offer away; making it is left to AutoCompelteBtnAppearEvent.
        if (!Board.Hints.IsSatisfiedAutoComplete() || Input.IsGameWin()) OfferAutoComplete(false);
    }

    private void EventRefreshTipsAndNoteAdsNumber(ClientEvent key, object[] args)
    {
        TxtTipsADSCount.Value = $"+{TipRefill}";
        ShowAmount(Bag.AmountOf(ItemType.Note), TxtQuickCount, ImgNoteCount, ImgAdsNote);
        ShowAmount(Bag.AmountOf(ItemType.Tip), TxtTipsCount, ImgTipsCount, ImgAdsTips);

        // Shows one badge or the other: an amount of 3 shows the count, an amount of 0 the refill
        // badge.
        static void ShowAmount(int amount, Text count, Image countBadge, Image refillBadge) =>
            (count.Value, countBadge.Active, refillBadge.Active) = ($"{amount}", amount > 0, amount <= 0);
    }

    private void EventRefreshPlayerMistake(ClientEvent key, object[] args) => RefreshMistakes();

    private void EventRefreshBgAndBtnColor(ClientEvent key, object[] args)
    {
        ImgBackGround.Color = Board.BgColor;
        GoFunctionBtns.Select(tool => tool.Require<Image>()).Paint(Board.BgColor);
        GoNumbers.SelectMany(number => number.GetAllInChildren<Image>()).Paint(Board.NumberBtnColor);
        // Last, because the dimmed digits are mixed against the key colour and the note button's
        // highlight must go over the fresh paint.
        ShowMode();
    }

    private void EventRefreshIQText(ClientEvent key, object[] args)
    {
        // Matches exactly one argument that is true. False, or no argument at all, plays the
        // lowering effect.
        if (args is [true]) ScoreEffect.Raise(TxtIQ, Game.AddIQFirst, Board.Theme.Colors.GreenColor, () => Game.AREGuide.Set());
        else ScoreEffect.Lower(TxtIQ, Board.WrongTxtColor);
    }

    private void EventOpenMask(ClientEvent key, object[] args) => ImgBackGround.Color = Board.Theme.Colors.MaskColor;

    private void EventCloseMask(ClientEvent key, object[] args) => ImgBackGround.Color = Board.Theme.Colors.BgColor;

    private void ChooseNumber(InputNumberModel model, int number)
    {
        (Input.InputNumberModel, Input.InputNumber) = (model, number);
        // Both fields are set before the cells are redrawn, so the redraw does not see a new mode
        // with an old digit.
        Board.UpdateAllBlocksUI();
    }

    /// <summary>Makes the note button and the pad's digits show what a tap would do.</summary>
    private void ShowMode()
    {
        var isNoting = Input.IsInNoteModel();
        anim_Note.SetBool(OpenSwitch, isNoting);
        var highlight = anim_Note.Owner.Require<NoteClickFunction>();
        if (isNoting) highlight.EventChangeColor();
        else highlight.EventToNormalColor();

        var color = isNoting ? Input.NoteColor : Input.InputColor;
        for (var number = 1; number <= PadDigits.Length; number++)
        {
            // In number-first mode the chosen digit alone is lit. Otherwise entering lights them
            // all, while noting lights the digits already noted in the selected cell: with notes 2
            // and 5, those two. With no cell selected the comparison gives false, and all are
            // dimmed.
            var isLit = Input.IsNumberFirst
                ? number == Input.InputNumber
                : !isNoting || Board.CurSelectBlock?.IsNoteHasThisNumber(number) == true;
            PadDigits[number - 1].Color = isLit ? color : color.FadedOn(Board.NumberBtnColor, Palette.FaintContrast, DimmedOpacity);
        }
    }

    /// <summary>
    /// The text names the maximum just when the player has the mistake limit switched on.
    /// </summary>
    private void RefreshMistakes() => TxtMistake.Value = Player.IsMistakeLimit
        ? LocalizedUtil.T("GAMEBOARD_ONUISHOW_5", Game.PlayerMistake, Game.MaxMistake)
        : LocalizedUtil.T("GAMEBOARD_ONUISHOW_6", Game.PlayerMistake);

    /// <summary>A button that is on its way out can no longer be tapped.</summary>
    private void OfferAutoComplete(bool offered)
    {
        // Interactable doubles as the record of the present state. Refreshes withdraw the offer
        // again and again, and without this check each would restart the slide.
        if (btnAutoComplete.Interactable == offered) return;
        btnAutoComplete.Interactable = offered;
        var place = btnAutoComplete.Transform;
        // Goes to a fixed place, not by a distance, so turning round halfway ends correctly: a
        // button 200 wide rests at -200 when offered and at 0 when hidden.
        place.MoveAnchoredTo(place.AnchoredPosition with { X = offered ? -place.Width : 0 }, SlideSeconds);
        btnAutoComplete.Owner.Require<CanvasGroup>().FadeTo(offered ? 1 : 0, SlideSeconds);
    }
}
