/*
 * Builds the object tree of the daily gift dialog and wires its clicks to the dialog and its
 * boxes. Build makes the card, the buttons and the counters, and calls Gift for each entry of
 * GiftArt.All. Gift also supplies the box's animation: the box sets an integer on its animator,
 * and the local function Play answers with movements of the lid, the prize and the amount. The
 * order of the item sprites ties the counters and prize icons to the indices that the dialog hands
 * out.
 */
namespace Sudoku.Game;

internal static class DailyChallengeRewardDialogLayout
{
    private const float GiftSize = 210;
    private const float PrizeSize = 150;
    private const float OpenSeconds = 0.4f;

    public static SceneObject Build()
    {
        var dialog = new Dialog("DailyChallengeRewardDialog", ownScrim: true);

        // The card grows downwards when its buttons appear, so the gifts stay under the pointer.
        dialog.Card.Transform.MoveTo(Place.TopCenter(480, Dialog.Width, 0).PivotedAt(Alignment.Top));
        dialog.Title("DAILYREWARD_TITLE");
        dialog.Paragraph("DAILYREWARD_BODY");
        var gifts = dialog.Band("Gifts", 450);
        var triple = dialog.Content.PrimaryButton("btn_CollectAds", "DAILYREWARD_TRIPLE");
        var collect = dialog.Content.QuietButton("btn_Collect", "DAILYREWARD_COLLECT");
        // Notes first, then hints, matching item_Index in the dialog. Swapping them would show the
        // wrong icon and count for a draw.
        Sprite[] items = [Art.QuickNoteItem, Art.HintItem];
        // ToList matters: the query is read three times below, and a lazy one would build a new
        // set of counters at each reading.
        var counters = items.Select((item, index) => Counter(dialog.Root, item, index)).ToList();

        var screen = dialog.Root.Add(new DailyChallengeRewardDialog
        {
            BG = dialog.Fader,
            obj_Items = [.. counters.Select(counter => counter.Pill)],
            obj_ItemIcon = [.. counters.Select(counter => counter.Icon)],
            txt_ItemNum = [.. counters.Select(counter => counter.Count)],
            btn_CollectAds = triple.Owner,
            btn_Collect = collect.Owner,
            rewardBoxs = [.. GiftArt.All.Select((art, index) => Gift(gifts, index, art, items))],
        });
        triple.Clicked += screen.OnBtnCollectAdsClick;
        collect.Clicked += screen.OnBtnCollectClick;
        (screen.ChangeTheme, screen.DialogThemes) = Theming.SortIntoClasses(dialog.Root);
        return dialog.Root;
    }

    private static (SceneObject Pill, SceneObject Icon, Text Count) Counter(SceneObject root, Sprite item, int index)
    {
        // Counters stand 290 apart and are 250 wide, so the first starts at 270, the second at
        // 560, with a gap of 40. They hang on the root and not on the card, and OnUIShow hides
        // them until Collect.
        var pill = root.Box($"Counter{index}", Place.At(270 + index * 290, 200, 250, 120), Tone.Card, Image.Round).Owner;
        pill.Add(new PopIn());
        return (pill, pill.Icon("Icon", Place.Left(30, 80, 80), item, Tone.Own).Owner, pill.Label("txt_ItemNum", Place.Fill(116, 0, 24, 0), TextStyle.Title));
    }

    /// <summary>
    /// Makes one gift in its own column. Box and lid share one place, so the two drawings line up
    /// while the gift is closed.
    /// </summary>
    private static DailyChallengeRewardBox Gift(SceneObject gifts, int index, GiftArt art, Sprite[] items)
    {
        var slot = gifts.Child($"Gift{index}", Place.Column(index, GiftArt.All.Length, margin: 8));
        var wrapping = Place.TopCenter(100, GiftSize, GiftSize);
        var prize = slot.Child("Prize", Place.TopCenter(170, PrizeSize, PrizeSize));
        slot.Icon("Box", wrapping, art.Box, Tone.Own);
        var lid = slot.Icon("Lid", wrapping, art.Lid, Tone.Own);

        // The gift itself is part of its button.
        var open = slot.Button($"btnOpen{index}", Place.Fill());
        // The pill belongs to the button, so hiding obj_BtnOpen takes both captions away and frees
        // the same spot for the amount.
        var pill = open.Owner.Box("Pill", Place.Bottom(16, 96), Tone.AccentSoft, Image.Round).Owner;
        var caption = TextStyle.Heading with { Size = 38, Tone = Tone.Accent };
        var amount = slot.Label("txt_RewardNum", Place.Bottom(16, 96), TextStyle.Title).Hidden();

        // Starts at nothing, so that Play can let it grow to full size. It holds one icon per
        // item, and GetReward leaves just the drawn one active.
        prize.Transform.LocalScale = Vector3.Zero;
        var box = slot.Add(new DailyChallengeRewardBox
        {
            animator = slot.Add<Animator>().OnInteger(DailyChallengeRewardBox.State, Play),
            obj_ItemIcon = [.. items.Select(item => prize.Icon("Item", Place.Fill(), item, Tone.Own))],
            obj_BtnOpen = open.Owner,
            Obj_BtnOpenText = pill.Label("Open", Place.Fill(20, 0, 20, 0), caption, "DAILYREWARD_OPEN").Owner,
            obj_BtnOpenAds = pill.Label("Bonus", Place.Fill(20, 0, 20, 0), caption, "DAILYREWARD_BONUS").Hidden().Owner,
            txt_RewardNum = amount,
        });
        open.Clicked += box.OnBtnOpenClick;
        return box;

        // Answers the animator's State. Flown fades the amount, which does not travel with the
        // icon; any other value plays the opening.
        void Play(int state)
        {
            if (state == DailyChallengeRewardBox.Flown)
            {
                amount.FadeTo(0, OpenSeconds);
                return;
            }

            amount.Active = true;
            // Targets are offsets from the current position, so playing the opening twice would
            // push the lid and the prize further away.
            lid.Transform.MoveAnchoredTo(lid.Transform.AnchoredPosition + new Vector2(40, 130), OpenSeconds);
            lid.Transform.TurnTo(-30, OpenSeconds);
            lid.FadeTo(0, OpenSeconds).Eased(Ease.InQuad);
            prize.Transform.ScaleTo(1, OpenSeconds).Eased(Ease.OutBack);
            prize.Transform.MoveAnchoredTo(prize.Transform.AnchoredPosition + new Vector2(0, 130), OpenSeconds).Eased(Ease.OutBack);
        }
    }
}
