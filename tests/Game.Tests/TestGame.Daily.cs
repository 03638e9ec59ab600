namespace Sudoku.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>Long enough for any page, sheet or dialog to come to rest.</summary>
    private const double RestSeconds = 0.7;

    /// <summary>Taps each in turn, waiting for the screen to come to rest in between.</summary>
    public void TapThrough(params string[] names)
    {
        foreach (var name in names)
        {
            Host.Tap(name);
            Host.Wait(RestSeconds);
        }
    }

    /// <summary>Opens the daily page as a player who has seen its welcome and wants no rating prompts.</summary>
    public void OpenCalendar()
    {
        Module.isFirstEntranceDaily = Module.IsAlreadyPraise = true;
        TapThrough("ObjDaily");
    }

    /// <summary>Plays a day of the month that the calendar shows, until its board is ready.</summary>
    public void PlayDay(int day)
    {
        TapThrough($"Day{day}", "btnDailyStart");
        Host.Wait(1);
    }

    /// <summary>Closes whatever dialogs a win has put over its board, leaving the board.</summary>
    public void DismissPrompts()
    {
        while (TopScreen is "UI/GoodCommentDialog" or "UI/CommentDialog" or "UI/DailyChallengeRewardDialog") ModMenu.Ins.Back(destroy: true);
        Host.Wait(RestSeconds);
    }
}
