/*
 * Builds the advertisement dialog: a framed picture, a band with the QR code beside a call to
 * action, and the two buttons. The widgets are made before or within the initializer of
 * TarvoAdDialog, which requires them, and the clicks are wired last because they need the finished
 * screen.
 */
namespace Sudoku.Game;

internal static class TarvoAdDialogLayout
{
    /// <summary>
    /// Sizes both the band and the code in it, so the two change together.
    /// </summary>
    private const float CodeSize = 320;

    private static readonly Sprite Landscape = Icons.Stroked("M3.5 5h17v14h-17zM3.5 16l5-5 4.5 4.5 2.5-2.5 5 5M15.5 9v.1");

    public static SceneObject Build()
    {
        var dialog = new Dialog("TarvoAdDialog");
        dialog.Title("UI_TARVOADDIALOG_TITLE");
        var frame = dialog.Inset("Frame", 428);
        frame.Icon("Placeholder", Place.Center(140, 140), Landscape, Tone.Line);
        var action = dialog.Band("Action", CodeSize);
        dialog.Gap();
        var reward = dialog.Content.PrimaryButton("btnReward", "UI_TARVOADDIALOG_REWARD");
        var screen = dialog.Root.Add(new TarvoAdDialog
        {
            img = frame.Child("img", Place.Fill()).Add(new PictureBox { KeepsShape = true }),
            QRCode = action.QRCode("QRCode", Place.Left(0, CodeSize, CodeSize)),
            goInstall = CallToAction(action, "goInstall", "UI_TARVOADDIALOG_INSTALL", "UI_TARVOADDIALOG_INSTALL_BODY"),
            goView = CallToAction(action, "goView", "UI_TARVOADDIALOG_VIEW", "UI_TARVOADDIALOG_VIEW_BODY"),
            btnBack = dialog.Content.CloseButton("btnBack"),
        });
        reward.Clicked += screen.GetReward;
        screen.btnBack.Clicked += screen.OnCloseClick;
        return dialog.Root;
    }

    /// <summary>
    /// Both panels take the same place beside the code; TarvoAdDialog.OnUIShow activates the one
    /// that matches the advertisement's type, or neither.
    /// </summary>
    private static SceneObject CallToAction(SceneObject action, string name, string titleKey, string bodyKey)
    {
        var panel = action.Child(name, Place.Right(0, 404, 0)).AsColumn(spacing: 12);
        panel.Paragraph("Call", TextStyle.Heading.Left with { Size = 42 }, titleKey);
        panel.Paragraph("Steps", TextStyle.Caption.Left, bodyKey);
        return panel;
    }
}
