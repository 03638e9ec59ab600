/*
 * Presents the gift of the latest finished task, to be taken as it is or raised by watching a
 * video. OnUIShow finds the gift by the count of finished tasks and fills in the texts. Collecting
 * closes the dialog, and a watched video pays the bonus first and then takes the same way out.
 */
namespace Sudoku.Game;

/// <summary>Shows the gift that today's wins have just earned, which is already in the bag, and offers to triple it.</summary>
public sealed class DailyTaskRewardDialog : UIBehaviour
{
    private const float FadeSeconds = 0.3f;
    /// <summary>
    /// Comes on top of the gift already given: for a gift of 2 the video adds 4, which makes 6.
    /// </summary>
    private const int BonusFactor = 2;

    public required CanvasGroup Fader;
    public required Text TxtReward;
    public required Text TxtItemAmount;
    public required Text TxtIconName;
    public required SceneObject DisplayQuick;
    public required SceneObject DisPlayTip;
    public required SceneObject IconQuick;
    public required SceneObject IconTip;

    private DailyTaskBoxData? _boxData;

    private DailyTaskBoxData Box => _boxData ?? throw new InvalidOperationException($"{this} has not been shown.");

    private int Owned => Client.Ins.Bag.AmountOf(Box.RewardItemType);

    public static void Show() => ModMenu.Ins.Overlay(["UI/BlackBg", "UI/DailyTaskRewardDialog"]);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        var game = Client.Ins.Game;
        // The count starts at 1 and the list at 0, so the first finished task reads entry 0. At
        // least one task must be finished before the dialog is shown.
        _boxData = game.DailyTaskBoxDatas[game.CurDayFinishedTaskCount - 1];
        TxtReward.Value = $"+{Box.RewardItemAmount}";
        // Shows the stock without the gift until OnClickCollect puts in the full amount: with 5 in
        // the bag after a gift of 2, it reads 3, then 5.
        TxtItemAmount.Value = $"{Owned - Box.RewardItemAmount}";
        if (Box.RewardItemType is not (ItemType.Tip or ItemType.Note)) return;

        var isHint = Box.RewardItemType == ItemType.Tip;
        IconTip.Active = DisPlayTip.Active = isHint;
        IconQuick.Active = DisplayQuick.Active = !isHint;
        TxtIconName.Value =
            LocalizedUtil.T(isHint ? "GameBoard_BtnBottom_BtnTips_Text" : "GameBoard_BtnBottom_BtnQuickNote_Text");
    }

    public void OnClickCollect()
    {
        TxtItemAmount.Value = $"{Owned}";
        OnClose();
    }

    public void OnClickCollectVideo()
    {
        Report(StatEvent.Ad_Reward_Any_Click, StatEvent.Ad_Reward_Dailytask_Click);
        // Blocks the buttons while the video runs. Only a failure gives them back, because success
        // closes the dialog.
        Fader.Interactable = false;
        Utility.Ads_ShowVideo(PayBonus, failCb: () => Fader.Interactable = true);
    }

    public void OnClose()
    {
        Fader.Interactable = false;
        Fader.FadeTo(0, FadeSeconds).Then(() => ModMenu.Ins.Back(destroy: true));
    }

    private static void Report(StatEvent anyReward, StatEvent thisReward)
    {
        anyReward.Trigger("scenes", "DailyTask");
        thisReward.Trigger("awardid", Client.Ins.Game.CurDayFinishedTaskCount);
    }

    private void PayBonus()
    {
        // Paid before OnClickCollect, which reads the bag again for the final amount.
        Client.Ins.Bag.AddItem(Box.RewardItemType, BonusFactor * Box.RewardItemAmount);
        OnClickCollect();
        Report(StatEvent.Ad_Reward_Any_Finish, StatEvent.Ad_Reward_Dailytask_Finish);
    }
}
