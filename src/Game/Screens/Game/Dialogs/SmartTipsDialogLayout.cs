/*
 * Builds three pages in one holder, each with a title, a description, progress dots and its
 * buttons. The themes are sorted after the pages exist and before the dialog is made, because the
 * dialog requires them. Clicks are wired last, since their handlers belong to that dialog.
 */
namespace Sudoku.Game;

/// <summary>
/// A sheet that ends below the board, or lies beside it in a wide window, with no veil of its own: the board is masked by
/// the demonstration.
/// </summary>
internal static class SmartTipsDialogLayout
{
    /// <summary>
    /// The dialog has exactly three titles and descriptions, so this count cannot change alone.
    /// </summary>
    private const int PageCount = 3;
    private const float ButtonWidth = 320;
    private const float DotPitch = 40;

    public static SceneObject Build()
    {
        var sheet = new Sheet("SmartTipsDialog", Tone.Clear, wide: true);
        sheet.Root.Add(new BesideTheGrid(sheet.Slide, Alignment.Bottom));
        sheet.Root.Add(new Entrance(sheet.Root.Add<CanvasGroup>()));
        var holder = sheet.Content.Child("Pages", Kit.Band(424));
        var pages = Enumerable.Range(0, PageCount).Select(index => AddPage(holder, index)).ToArray();
        var (classes, themes) = Theming.SortIntoClasses(sheet.Root);
        // GoItems takes the holder's children as they stand, so the holder must contain nothing
        // but the pages, in page order.
        var dialog = sheet.Root.Add(new SmartTipsDialog
        {
            TxtType1 = pages[0].Title,
            TxtType2 = pages[1].Title,
            TxtType3 = pages[2].Title,
            txtDescribe1 = pages[0].Description,
            txtDescribe2 = pages[1].Description,
            txtDescribe3 = pages[2].Description,
            GoItems = [.. holder.Children],
            SmartTipsDialogThemes = themes,
            ChangeTheme = classes,
        });
        // Each pass has its own index, so the handlers keep the right page: on page 1, back leads
        // to 0 and onward to 2.
        foreach (var (index, page) in pages.Index())
        {
            // The first page has no back button, so nothing is attached there.
            page.Back?.Clicked += () => dialog.OnBtnBackClick(index - 1);
            // On the last page, index 2, the button applies the hint instead of turning to a page
            // 3.
            page.Onward.Clicked += index == PageCount - 1 ? dialog.OnBtnApplyClick : () => dialog.OnBtnNextClick(index + 1);
        }

        return sheet.Root;
    }

    /// <summary>
    /// Pages fill the same area and rely on the dialog to show one at a time. The back button is
    /// null on the first page, and the onward button is named and captioned as apply on the last.
    /// </summary>
    private static (Text Title, Text Description, Button? Back, Button Onward) AddPage(SceneObject holder, int index)
    {
        var page = holder.Child($"Item{index}", Place.Fill());
        var footer = page.Child("Footer", Place.Bottom(-10, Kit.ButtonHeight));
        for (var dot = 0; dot < PageCount; dot++)
        {
            var tone = dot == index ? Tone.Accent : Tone.Line;
            // Offsets are -40, 0 and 40; subtracting 1 centres the row only while there are three
            // dots.
            footer.Box($"Dot{dot}", Place.Center(20, 20, (dot - 1) * DotPitch), tone, Image.Round);
        }

        var (left, right) = (Place.Left(0, ButtonWidth, Kit.ButtonHeight), Place.Right(0, ButtonWidth, Kit.ButtonHeight));
        return (
            page.Label($"TxtType{index + 1}", Place.Top(-8, 76), TextStyle.Title),
            page.Label($"txtDescribe{index + 1}", Place.Top(84, 186), TextStyle.Body),
            index == 0 ? null : footer.SecondaryButton("BtnBack", "SMARTTIPS_BACK", left),
            index == PageCount - 1
                ? footer.PrimaryButton("BtnApply", "SMARTTIPS_APPLY", right)
                : footer.PrimaryButton("BtnNext", "SMARTTIPS_NEXT", right));
    }
}
