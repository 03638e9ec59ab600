/*
 * Runs the daily gift from the first draw to the closing animation. Show opens the dialog,
 * OnUIShow resets it, and a box then calls GetRandomReward, either directly or after a video
 * through AfterVideo. A draw pays the bag and adds to reward_Num, the tally that both collect
 * buttons end up reading: one goes straight to Collect, the other first pays a bonus worked out
 * from the tally. Counters are found through item_Index, so the layout must build them in that
 * order.
 */
namespace Sudoku.Game;

/// <summary>The gift boxes for winning today's puzzle, offered once a day. What a box holds is in the bag as soon as it opens.</summary>
public sealed class DailyChallengeRewardDialog : SingleUiBehaviour<DailyChallengeRewardDialog>
{
    /// <summary>
    /// Paid on top of what the draw already gave, so a drawn 2 becomes 2 + 2 * 2 = 6 in the bag.
    /// </summary>
    private const int BonusFactor = 2;
    private const float FlySeconds = 0.6f;
    private const float PulseScale = 1.2f;
    private const float PulseUpSeconds = 0.4f;
    private const float PulseDownSeconds = 0.3f;
    private const float CountSeconds = 1;
    private const float FadeSeconds = 1;

    // The reward table: a draw takes the first entry whose bound lies above it.
    private static readonly float[] random_probability = [0.4f, 0.6f, 0.88f, 1];
    /// <summary>
    /// Parallel to random_probability and randomReward_Amount; the three must keep the same length
    /// and order. The bounds are cumulative, giving 40% one note, 20% two notes, 28% one tip and
    /// 12% two tips.
    /// </summary>
    private static readonly ItemType[] randomReward_Itemtype = [ItemType.Note, ItemType.Note, ItemType.Tip, ItemType.Tip];
    private static readonly int[] randomReward_Amount = [1, 2, 1, 2];

    public required CanvasGroup BG;
    public required SceneObject[] obj_Items;
    public required SceneObject[] obj_ItemIcon;
    public required Text[] txt_ItemNum;
    public required SceneObject btn_CollectAds;
    public required SceneObject btn_Collect;
    public required DailyChallengeRewardBox[] rewardBoxs;
    public BaseTheme[] DialogThemes = [];
    public ChangeTheme ChangeTheme = new();

    private readonly Dictionary<ItemType, int> item_Index = new() { [ItemType.Note] = 0, [ItemType.Tip] = 1 };
    /// <summary>
    /// Amounts drawn since the dialog was shown. OnUIShow must put in a zero for both types first,
    /// because the += in GetRandomReward throws on a missing key.
    /// </summary>
    private readonly Dictionary<ItemType, int> reward_Num = [];

    private static BagModule Bag => Client.Ins.Bag;

    public static void Show()
    {
        if (Client.Ins.Game.isYetShow) return;
        ModMenu.Ins.Overlay(["UI/DailyChallengeRewardDialog"]);
        Client.Ins.Game.isYetShow = true;
    }

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        ChangeTheme.ChangeColorFromTheme(DialogThemes[Client.Ins.Game.colorIndex]);
        foreach (var (type, index) in item_Index)
        {
            txt_ItemNum[index].Value = $"{Bag.AmountOf(type)}";
            reward_Num[type] = 0;
        }

        foreach (var counter in obj_Items) counter.Active = false;
        btn_CollectAds.Active = btn_Collect.Active = false;
    }

    /// <param name="getReward">Told the counter index and the amount of what was drawn.</param>
    public void GetRandomReward(Action<int, int>? getReward)
    {
        var draw = Dice.Range(0f, 1f);
        // A draw of 0.5 passes 0.4 and stops at 0.6, entry 1, which is two notes. A draw of
        // exactly 1 lies below no bound, so FindIndex gives -1 and Max turns that into entry 0.
        var entry = Math.Max(0, Array.FindIndex(random_probability, bound => bound > draw));
        var (type, amount) = (randomReward_Itemtype[entry], randomReward_Amount[entry]);
        reward_Num[type] += amount;
        Bag.AcquireItemInfo(type)?.ChangeAmount(amount);
        getReward?.Invoke(item_Index[type], amount);
        // From the first draw on, the boxes still closed ask for a video. The collect buttons also
        // appear here, so the dialog cannot be collected before something was drawn.
        foreach (var box in rewardBoxs) box.ChangeAdsState(true);
        btn_CollectAds.Active = btn_Collect.Active = true;
    }

    public void OnBtnCollectClick()
    {
        GameModule.GiftImgHide.Trigger();
        Run(Collect());
    }

    public void OnBtnCollectAdsClick()
    {
        GameModule.GiftImgHide.Trigger();
        AfterVideo("Tribox", StatEvent.Ad_Reward_Tribox_Click, StatEvent.Ad_Reward_Tribox_Finish, () =>
        {
            // Groups the saves that the changes to the bag would cause. A type that was not drawn
            // has a tally of 0 and adds nothing.
            using var saves = Client.Ins.BatchSaves();
            foreach (var (type, amount) in reward_Num) Bag.AcquireItemInfo(type)?.ChangeAmount(BonusFactor * amount);
            Run(Collect());
        });
    }

    /// <summary>Pays once a rewarded video has finished. The dialog takes no input meanwhile, so nothing is paid twice.</summary>
    internal void AfterVideo(string scene, StatEvent clicked, StatEvent finished, Action pay)
    {
        StatEvent.Ad_Reward_Any_Click.Trigger("scenes", scene);
        clicked.Trigger();
        BG.Interactable = false;
        Utility.Ads_ShowVideo(Finish, failCb: () => BG.Interactable = true);

        void Finish()
        {
            // Unlocked before paying, because pay may start Collect, which locks the dialog for
            // its animation; unlocking afterwards could undo that.
            BG.Interactable = true;
            pay();
            StatEvent.Ad_Reward_Any_Finish.Trigger("scenes", scene);
            finished.Trigger();
        }
    }

    /// <summary>
    /// Plays the ending in timed steps and then closes the dialog. It pays nothing itself, so any
    /// bonus must be in the bag before the counters are read. Input stays locked to the end, as the
    /// dialog is destroyed.
    /// </summary>
    private IEnumerable<Wait> Collect()
    {
        BG.Interactable = false;
        foreach (var counter in obj_Items) counter.Active = true;
        // Boxes that were not opened ignore this call, so their default itemIndex of 0 does no
        // harm.
        foreach (var box in rewardBoxs) box.FlyToIcon(obj_ItemIcon[box.itemIndex].Transform, FlySeconds);
        yield return Wait.Seconds(FlySeconds);

        foreach (var (type, index) in item_Index)
        {
            if (reward_Num[type] == 0) continue;
            var count = txt_ItemNum[index];
            count.Value = $"{Bag.AmountOf(type)}";
            count.Transform.ScaleTo(PulseScale, PulseUpSeconds).Then(() => count.Transform.ScaleTo(1, PulseDownSeconds));
        }

        // Longer than the pulse, which takes 0.4 + 0.3 seconds, so the counters are at rest before
        // the fade.
        yield return Wait.Seconds(CountSeconds);

        BG.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);

        ModMenu.Ins.Back(destroy: true);
    }
}
