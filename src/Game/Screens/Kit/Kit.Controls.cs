namespace Sudoku.Game;

public static partial class Kit
{
    public const float ButtonHeight = 140;

    /// <summary>For a button where a full one has no room, and for quiet buttons: the same caption on a lower pill.</summary>
    public const float CompactButtonHeight = 110;
    public const float IconSize = 72;
    public const float IconTarget = 128;

    extension(SceneObject parent)
    {
        /// <summary>A control on a box, which shrinks while it is pressed and ticks when it is clicked.</summary>
        public T Control<T>(string name, Place place, T control, Tone tone = Tone.Clear, float radius = 0, bool silent = false)
            where T : Selectable
        {
            var node = parent.Child(name, place).Add(new Image { Radius = radius }).Toned(tone).Owner;
            node.Add<UIButtonScale>();
            if (!silent) node.Add<AutoAudioBtn>();
            return node.Add(control);
        }

        /// <summary>A button with nothing on it yet.</summary>
        public Button Button(string name, Place place, Tone tone = Tone.Clear, float radius = 0) =>
            parent.Control(name, place, new Button(), tone, radius);

        public Button IconButton(string name, Place place, Sprite icon, Tone tone = Tone.Ink, float size = IconSize)
        {
            var button = parent.Button(name, place);
            button.Owner.Icon("Icon", Place.Center(size, size), icon, tone);
            if (tone == Tone.OnFill) button.Owner.OnFilledGround();
            return button;
        }

        /// <summary>
        /// For what stands on a filled ground, such as a header or a celebration: the focus ring is drawn in the colour of
        /// the text on fills with edges of the fill, rather than in the accent, which is too near the fill.
        /// </summary>
        public SceneObject OnFilledGround()
        {
            var colors = parent.Add<FocusColor>();
            parent.Add(new Themed(palette => (colors.Ring, colors.Halo) = (palette.OnFill, palette.AccentFill)));
            return parent;
        }

        /// <summary>A fully rounded button with a caption. Without a place it is a column's child.</summary>
        public Button PillButton(string name, string? key, Tone fill, Tone caption, Place? place = null)
        {
            var button = parent.Button(name, place ?? Band(ButtonHeight), fill, Image.Round);
            button.Owner.Label(name + "Text", Place.Fill(Margin, 8, Margin, 8), TextStyle.Heading.In(caption), key);
            return button;
        }

        /// <summary>The one thing that a screen most expects to be done.</summary>
        public Button PrimaryButton(string name, string? key, Place? place = null) =>
            parent.PillButton(name, key, Tone.AccentFill, Tone.OnFill, place).Main();

        public Button SecondaryButton(string name, string? key, Place? place = null) =>
            parent.PillButton(name, key, Tone.AccentSoft, Tone.Accent, place);

        public Button QuietButton(string name, string? key, Place? place = null) =>
            parent.PillButton(name, key, Tone.Clear, Tone.Accent, place ?? Band(CompactButtonHeight));

        /// <summary>The cross in the top-right corner of a card or a sheet. It answers Escape.</summary>
        public Button CloseButton(string name)
        {
            var button = parent.IconButton(name, Place.TopRight(16, 16, IconTarget, IconTarget), Icons.Close, Tone.Muted, 60);
            button.Owner.Add(new LayoutElement { IgnoreLayout = true });
            return button.AnsweringEscape();
        }
    }

    extension(Button button)
    {
        /// <summary>The first text on the button.</summary>
        public Text Caption =>
            button.Owner.GetInChildren<Text>(includeInactive: true) ?? throw new InvalidOperationException($"{button} has no caption.");

        /// <summary>Lets Escape click the button while its screen is the top one.</summary>
        public Button AnsweringEscape()
        {
            // A main button that also answers Escape, such as Resume, stays the main one.
            if (button.FocusRank == FocusRank.Ordinary) button.FocusRank = FocusRank.Back;
            return button.Owner.Add(new EscapeButton(button)).Button;
        }

        /// <summary>Makes it the control that the keyboard's focus starts on when its screen opens.</summary>
        public Button Main()
        {
            button.FocusRank = FocusRank.Main;
            return button;
        }
    }
}
