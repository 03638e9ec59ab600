namespace Sudoku.Game;

/// <summary>One gift box of the daily reward. The first to be opened is free; the others go through a rewarded video.</summary>
public sealed class DailyChallengeRewardBox : Component
{
    /// <summary>The animator's parameter: 0 while closed, then <see cref="Opened"/>, then <see cref="Flown"/>.</summary>
    public const string State = "State";
    public const int Opened = 1;
    public const int Flown = 2;

    public required Animator animator;

    /// <summary>By counter: quick notes, then hints.</summary>
    public required Image[] obj_ItemIcon;
    public required SceneObject obj_BtnOpen;
    public required SceneObject obj_BtnOpenAds;
    public required SceneObject Obj_BtnOpenText;
    public required Text txt_RewardNum;

    private bool isOpen;
    private bool needAds;

    /// <summary>The counter of the item that was drawn.</summary>
    public int itemIndex { get; private set; }

    public void OnBtnOpenClick()
    {
        if (DailyChallengeRewardDialog.Ins is not { } dialog || isOpen) return;
        if (needAds) dialog.AfterVideo("Boxopen", StatEvent.Ad_Reward_Boxopen_Click, StatEvent.Ad_Reward_Boxopen_Finish, Open);
        else Open();

        void Open()
        {
            obj_BtnOpen.Active = false;
            dialog.GetRandomReward(GetReward);
        }
    }

    public void GetReward(int rewardIndex, int rewardAmount)
    {
        for (var i = 0; i < obj_ItemIcon.Length; i++) obj_ItemIcon[i].Active = i == rewardIndex;
        txt_RewardNum.Value = Kit.Times + rewardAmount;
        animator.SetInteger(State, Opened);
        (isOpen, itemIndex) = (true, rewardIndex);
    }

    public void ChangeAdsState(bool needAds)
    {
        this.needAds = needAds;
        obj_BtnOpenAds.Active = needAds;
        Obj_BtnOpenText.Active = !needAds;
    }

    public void FlyToIcon(Transform target, float moveTime)
    {
        if (!isOpen) return;
        var icon = obj_ItemIcon[itemIndex];
        icon.Transform.MoveWorldTo(target.Position, moveTime);
        icon.Transform.ScaleTo(0, moveTime).Eased(Ease.InQuad);
        icon.FadeTo(0, moveTime).Eased(Ease.InQuad);
        animator.SetInteger(State, Flown);
    }
}
