/*
 * Builds the reward dialog from top to bottom: texts, the prize on its halo, the stock and two
 * buttons. The parts are handed to a DailyTaskRewardDialog on the root, whose methods the buttons
 * then call. Hint and quick note have their icons in the same places, because the screen shows one
 * of each pair.
 */
namespace Sudoku.Game;

internal static class DailyTaskRewardDialogLayout
{
    private const float PopDelay = 0.15f;

    public static SceneObject Build()
    {
        var dialog = new Dialog("DailyTaskRewardDialog");
        dialog.Title("TASKREWARD_TITLE");
        dialog.Paragraph("TASKREWARD_BODY");
        var halo = dialog.Halo(360);
        var prize = halo.Child("Prize", Place.Center(230, 230));
        prize.Add(new PopIn(PopDelay));
        // A child of the halo and not of the prize, so it does not pop in with the prize.
        var badge = halo.Box("Badge", Place.Center(120, 120, right: 140, down: 115), Tone.AccentFill, Image.Round).Owner;
        var stock = dialog.Inset("Stock", 120);

        var screen = dialog.Root.Add(new DailyTaskRewardDialog
        {
            Fader = dialog.Fader,
            DisplayQuick = prize.Icon("DisplayQuick", Place.Fill(), Art.QuickNoteItem, Tone.Own).Owner,
            DisPlayTip = prize.Icon("DisPlayTip", Place.Fill(), Art.HintItem, Tone.Own).Owner,
            TxtReward = badge.Label("TxtReward", Place.Fill(10), TextStyle.Title.In(Tone.OnFill)),
            IconQuick = stock.Icon("IconQuick", Place.Left(40, 64, 64), Icons.QuickNote).Owner,
            IconTip = stock.Icon("IconTip", Place.Left(40, 64, 64), Icons.Hint).Owner,
            TxtIconName = stock.Label("TxtIconName", Place.Left(128, 300, 100), TextStyle.Item.Left),
            TxtItemAmount = stock.Label("TxtItemAmount", Place.Right(30, 90, 100), TextStyle.Heading),
        });
        // The amount takes up 30 to 120 from the right, so 124 leaves a gap of 4 beside it.
        stock.Label("Owned", Place.Right(124, 220, 100), TextStyle.Caption.Right, "TASKREWARD_OWNED");
        dialog.Gap();
        dialog.Content.PrimaryButton("btnCollectVideo", "TASKREWARD_TRIPLE").Clicked += screen.OnClickCollectVideo;
        // Escape does the same as this button: it takes the gift without the video.
        dialog.Content.QuietButton("btnCollect", "TASKREWARD_COLLECT").AnsweringEscape().Clicked += screen.OnClickCollect;
        return dialog.Root;
    }
}
