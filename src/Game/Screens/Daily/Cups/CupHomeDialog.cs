/*
 * Shows three years of month cups and lets the player tap them. OnUIShow groups the cups by year,
 * marks the won ones from the game's records and applies the colours. A tap finds the cup under
 * the pointer, then either opens the dialog with its date or closes the shelves and goes to the
 * calendar. CupHomeDialogLayout builds the cups and connects their clicks.
 */
namespace Sudoku.Game;

/// <summary>The shelves of month cups. A won cup tells when it was won; any other leads to its month in the calendar.</summary>
public sealed class CupHomeDialog : BannerlessScreen
{
    public required List<CupState> CupImages2019List;
    public required List<CupState> CupImages2020List;
    public required List<CupState> CupImages2021List;
    public required Button btnReturn;
    public required CupHomeDialogTheme[] CupHomeDialogThemes;
    public required Image ImgBg;
    public required Image ImgContentBg;
    public required Image ImgBg2;
    public required List<Image> ImgDateTags;
    public required List<Image> ImgCupBottoms;
    public required Text TxtCupHome;
    public required Text TxtDailyChallange;

    /// <summary>
    /// Empty until OnUIShow fills it, which must happen before MarkWonCups and ApplyTheme go
    /// through it.
    /// </summary>
    private Dictionary<int, List<CupState>> yearDic = [];

    // The won cup that was tapped last.
    private int _year;
    private int _month;
    private int _index;

    public static void Show() => ModMenu.Ins.Overlay(["UI/CupHomeDialog"]);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        yearDic = new() { [2019] = CupImages2019List, [2020] = CupImages2020List, [2021] = CupImages2021List };
        MarkWonCups();
        ApplyTheme(CupHomeDialogThemes[Client.Ins.Game.colorIndex]);
    }

    /// <param name="monthIndex">The calendar page of the cup's month.</param>
    public void OnCupClick(int monthIndex)
    {
        // The cup comes from the pointer's position and not from monthIndex, which serves only the
        // way to the calendar. A tap that hits no cup does nothing.
        if (Stage.HitTest(Pointer.Position, CupState.Tag)?.Get<CupState>() is not { } cup) return;
        if (cup.LockState)
        {
            (_year, _month, _index) = (cup.Year, cup.Month, cup.index);
            // When the game has no date for the cup, default passes on 1 January of year 1.
            DailyCupShowDialog.Show(_year, _month, Client.Ins.Game.GetCupDate(_index) ?? default);
            return;
        }

        // The shelves close before the daily page is asked for, and the scroll comes last because
        // it needs that page's controller; without one it is skipped.
        ModMenu.Ins.Back(destroy: true);
        GameModule.GoDaily.Trigger();
        DailyController.Ins?.CupsToMonth(monthIndex);
    }

    public void OnReturnClick() => ModMenu.Ins.Back(destroy: true);

    private void MarkWonCups()
    {
        if (Clock.Today is { Year: 2021, Month: 12 }) CupImages2021List[^1].Active = true;
        foreach (var record in Client.Ins.Game.CupInfolist)
        {
            // A record for a year without shelves falls back to an empty list. Setting LockState
            // swaps in the enamel sprite, and white takes off the grey tint so that its own
            // colours show.
            foreach (var cup in yearDic.GetValueOrDefault(record.year, []).Where(cup => record.monthList.Contains(cup.Month)))
                (cup.LockState, cup.Image.Color) = (true, Color.White);
        }
    }

    private void ApplyTheme(CupHomeDialogTheme theme)
    {
        ImgBg.Color = theme.BgColor1;
        ImgBg2.Color = ImgContentBg.Color = theme.BgColor2;
        ImgCupBottoms.ForEach(shelf => shelf.Color = theme.CupBottomColor);
        ImgDateTags.ForEach(tag => tag.Color = theme.DateTagColor);
        TxtCupHome.Color = theme.TxtCupHomeColor;
        TxtDailyChallange.Color = theme.TxtDailyChallangeColor;
        // The month's name is looked up below each cup; a cup without a text is passed over.
        foreach (var cup in yearDic.Values.SelectMany(cups => cups)) cup.Owner.GetInChildren<Text>()?.Color = theme.TxtMonthColor;
    }
}
