namespace Sudoku.Game;

/// <summary>The cup of one month over the calendar: a pale cast until every day is solved, and then in its colours.</summary>
public sealed class MonthCups : Component
{
    public required int Month;
    public required Image ImgSelf;
    public required Color OriginalColor;

    public void ShowCup(bool isShow, bool isfinsh)
    {
        ImgSelf.Active = isShow;
        ImgSelf.Sprite = CupArt.Of(Month, won: isfinsh);
        ImgSelf.Color = isfinsh ? Color.White : OriginalColor;
    }
}
