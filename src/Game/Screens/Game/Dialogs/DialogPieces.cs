namespace Sudoku.Game;

/// <summary>The pieces that the dialogs around a game share.</summary>
internal static class DialogPieces
{
    extension(Dialog dialog)
    {
        /// <summary>Adds a soft disc of rays; gives the disc, to put a picture on.</summary>
        public SceneObject Halo(float size)
        {
            var disc = dialog.Band("Picture", size).Box("Halo", Place.Center(size, size), Tone.AccentSoft, Image.Round).Owner;
            disc.Icon("Rays", Place.Fill(), Art.Rays, Tone.Own).Toned(Tone.Card, 0.5f).Owner.Add<Settling>();
            return disc;
        }

        /// <summary>Adds a panel in the colour of the page.</summary>
        public SceneObject Inset(string name, float height) =>
            dialog.Content.Box(name, Kit.Band(height), Tone.Page, radius: 32).Owner;
    }

    /// <summary>Puts an icon before a pill button's caption, the two centred together.</summary>
    public static (HorizontalLayout Row, Image Icon) WithIcon(this Button button, Sprite sprite, Tone tone)
    {
        var row = button.Owner.Child("Row", Place.Center(0, 100));
        row.Add(new FitContent { Width = true });
        var icon = row.Icon("Icon", Place.Center(56, 56), sprite, tone);
        var caption = button.Caption.Snug(maxWidth: 580);
        caption.Owner.SetParent(row);
        caption.Transform.MoveTo(Kit.Band(100));
        return (row.AsRow(spacing: 18).Require<HorizontalLayout>(), icon);
    }
}
