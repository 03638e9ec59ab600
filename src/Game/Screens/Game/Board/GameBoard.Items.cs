/*
 * Answers taps on the quick-note and hint tools. Each handler looks at the stock in the bag, then
 * either starts a refill through OfferRefill or goes on to the work; a hint's work is the routine
 * GiveHint, which may first wait for a guided explanation. Refills and payments both pass through
 * ChangeAmount, so the counters are told of either.
 */
namespace Sudoku.Game;

// Quick notes and hints are paid for from the bag. With an empty bag, a tap refills it instead.
public sealed partial class GameBoard
{
    public const int QuickNoteRefill = 1;

    private static BagModule Bag => Client.Ins.Bag;

    private static int TipRefill => Client.Ins.Config.seek_limit;

    public void OnQuickNoteClick()
    {
        if (Bag.AmountOf(ItemType.Note) <= 0)
        {
            OfferRefill(ItemType.Note, QuickNoteRefill, "Note", StatEvent.Ad_Reward_Note_Click, StatEvent.Ad_Reward_Note_Finish);
            return;
        }

        anim_QuickNote.SetTrigger(ClickTrigger);
        ReportUse(StatEvent.Use_Quicknote_Rune);
        Input.InModel(InputModel.QuickNote, Input.PushInputStackOnQuickNote);
        Input.QuickNote();

        // The bag saves as it changes, so the notes are on the board before they are paid for.
        ChangeAmount(ItemType.Note, -1);
        GameModule.EventRefreshNumberBtn.Trigger();
    }

    public void OnBtnTipsClick()
    {
        anim_Tips.SetTrigger(ClickTrigger);
        // With no cell selected the tap ends before the stock is looked at, so no video is
        // offered.
        if (Board.CurSelectBlock is not { } cell) return;
        if (Bag.AmountOf(ItemType.Tip) <= 0)
        {
            OfferRefill(ItemType.Tip, TipRefill, "Hint", StatEvent.Ad_Reward_Hint_Click, StatEvent.Ad_Reward_Hint_Finish);
            return;
        }

        // A given cell or a right answer gets only a toast, and no hint is spent.
        if (cell.IsGiven) Toast("GAMEBOARD_ONBTNTIPSCLICK");
        else if (cell.IsPlayerAnswerRight()) Toast("GAMEBOARD_ONBTNTIPSCLICK_1");
        else Run(GiveHint(cell));
    }

    private static void OfferRefill(ItemType item, int amount, string scene, StatEvent clicked, StatEvent finished)
    {
        StatEvent.Ad_Reward_Any_Click.Trigger("scenes", scene);
        clicked.Trigger();
        // The bag grows only inside the callback, so the tap alone adds nothing.
        Utility.Ads_ShowVideo(() =>
        {
            ChangeAmount(item, amount);
            StatEvent.Ad_Reward_Any_Finish.Trigger("scenes", scene);
            finished.Trigger();
        });
    }

    /// <summary>
    /// Nothing here stops at zero: the handlers check AmountOf before a use passes -1.
    /// </summary>
    private static void ChangeAmount(ItemType item, int delta)
    {
        Bag.AddItem(item, delta);
        GameModule.EventRefreshTipsAndNoteAdsNumber.Trigger();
    }

    private static void ReportUse(StatEvent use) =>
        use.Trigger("local", IsDaily ? "Dailychallenge" : "Ordinary", "grade", Game.Difficulty.ToString());

    private IEnumerable<Wait> GiveHint(Block cell)
    {
        ReportUse(StatEvent.Use_Hint_Rune);
        Board.Hints.JudgeAlgorithmType(cell);
        if (Board.Hints.CanGuide() && Player.IsAutoTips && IsLevelTypeCanSmartTips)
        {
            // Lives until the end of this block, so it is disposed only after the wait on it is
            // over.
            using var applied = new AutoResetEvent(initialState: false);
            Board.Hints.BeginGuide(applied);
            yield return Wait.For(applied);
        }

        // Opened after the wait, not across it, and held to the end of the routine, so it spans
        // both the answer and its payment.
        using var saves = Client.Ins.BatchSaves();
        AchievementModule.EventOnUseHint.Trigger();
        Input.InputModel = InputModel.Tip;
        Input.PushInInputStack();
        Input.TipSelectBlock();
        Input.OnInputRight();
        ChangeAmount(ItemType.Tip, -1);
    }
}
