namespace Sudoku.Game;

/// <summary>
/// The pieces that layouts are assembled from. Each makes a last child of the object it is called on, in the measures of
/// the 1080 × 1920 canvas.
/// </summary>
public static partial class Kit
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float Margin = 40;
    public const float CardRadius = 44;

    /// <summary>Written before a number of things, as the texts write "×3": the sign, never a letter x.</summary>
    public const string Times = "×";

    /// <summary>How far past the game area a band goes that has to reach the edges of any window.</summary>
    public const float VeilReach = 10 * Height;

    /// <summary>
    /// The detached root of a screen's layout: a column of the canvas's width down the middle of the game area, with nothing
    /// drawn beside it, or with <paramref name="wide"/> the whole game area. It stops the pointer everywhere, so nothing under
    /// an open screen can be reached.
    /// </summary>
    public static SceneObject Screen(string name, Tone background = Tone.Clear, bool wide = false)
    {
        var root = new SceneObject(name, wide ? Place.Fill() : Column);
        var isVeil = background == Tone.Scrim;
        root.Add<Image>().Toned(isVeil ? Tone.Clear : background);
        if (!wide) root.Add<Clip>();

        // A veil dims the panels beside the game area too.
        var beyond = root.Box(isVeil ? "Veil" : "Beyond", Place.Fill(-VeilReach), isVeil ? Tone.Scrim : Tone.Clear);
        beyond.Hittable = true;
        beyond.Owner.Add<Unclipped>();
        return root;
    }

    /// <summary>The canvas's width, centred, from the top of its parent to the bottom.</summary>
    public static Place Column => new(new(0.5f, 0), new(0.5f, 1), new(-Width / 2, 0), new(Width / 2, 0));

    extension(SceneObject parent)
    {
        /// <summary>A flat box. Pass <see cref="Image.Round"/> as the radius for a pill or a disc.</summary>
        public Image Box(string name, Place place, Tone tone, float radius = 0) =>
            parent.Child(name, place).Add(new Image { Radius = radius, Hittable = false }).Toned(tone);

        public Image Card(string name, Place place, Tone tone = Tone.Card) => parent.Box(name, place, tone, CardRadius);

        /// <summary>A sprite, fitted inside its place. With <see cref="Tone.Own"/> it keeps its own colours.</summary>
        public Image Icon(string name, Place place, Sprite? sprite, Tone tone = Tone.Accent) =>
            parent.Child(name, place).Add(new Image { Sprite = sprite, Hittable = false }).Toned(tone);

        /// <summary>An icon on a disc; gives the disc.</summary>
        public Image IconDisc(string name, Place place, Sprite sprite, Tone disc = Tone.AccentSoft, Tone icon = Tone.Accent)
        {
            var image = parent.Box(name, place, disc, Image.Round);
            image.Owner.Icon("Icon", new Place(new(0.22f), new(0.78f), default, default), sprite, icon);
            return image;
        }

        /// <summary>A text from the tables or, without a key, one that the screen fills in.</summary>
        public Text Label(string name, Place place, TextStyle style, string? key = null)
        {
            var text = parent.Child(name, place).Add(new Text
            {
                FontSize = style.Size,
                Weight = style.Weight,
                Alignment = style.Alignment,
                TabularDigits = style.TabularDigits,
            });
            if (key is not null) text.Owner.Add(new TextHelper { Key = key });
            return text.Toned(style.Tone);
        }

        /// <summary>A rounded bar; gives the fill, whose parent is the track.</summary>
        public Image ProgressBar(string name, Place place, Tone fill = Tone.AccentFill, Tone track = Tone.Line)
        {
            var bar = parent.Box(name + "Track", place, track, Image.Round).Owner.Box(name, Place.Fill(), fill, Image.Round);
            (bar.FillMode, bar.FillAmount) = (FillMode.Horizontal, 0);
            return bar;
        }

        /// <summary>Makes the object stack its children downwards, each as wide as itself, and be as high as they need.</summary>
        public SceneObject AsColumn(float spacing = 0, Padding padding = default)
        {
            parent.Add(new VerticalLayout { Spacing = spacing, Padding = padding, StretchChildren = true });
            parent.Add(new FitContent { Height = true });
            return parent;
        }

        /// <summary>Makes the object set its children side by side.</summary>
        public SceneObject AsRow(float spacing = 0, Alignment alignment = Alignment.Center)
        {
            parent.Add(new HorizontalLayout { Spacing = spacing, ChildAlignment = alignment });
            return parent;
        }

        /// <summary>A list that scrolls up and down inside its place; gives the column to fill.</summary>
        public SceneObject ScrollColumn(string name, Place place, float spacing, Padding padding)
        {
            var viewport = parent.Child(name, place);
            var content = viewport.Child("Content", Place.Top(0, 0).PivotedAt(Alignment.Top)).AsColumn(spacing, padding);
            viewport.Add(new ScrollView { Content = content.Transform });
            return content;
        }

        /// <summary>In a column: a text that is as high as its lines.</summary>
        public Text Paragraph(string name, TextStyle style, string? key = null)
        {
            var text = parent.Label(name, Band(0), style, key);
            text.Owner.Add(new FitContent { Height = true });
            return text;
        }
    }

    extension<T>(T component) where T : Component
    {
        /// <summary>Starts the component's object switched off.</summary>
        public T Hidden()
        {
            component.Active = false;
            return component;
        }
    }

    extension(Image fill)
    {
        /// <summary>The track of a progress bar's fill.</summary>
        public Image Track => fill.Owner.Parent?.Get<Image>() ?? throw new InvalidOperationException($"{fill} is not in a progress bar.");
    }

    /// <summary>In a row: makes a text as wide as its words, up to a limit beyond which it wraps or shrinks.</summary>
    public static Text Snug(this Text text, float maxWidth)
    {
        text.Owner.Add(new FitContent { Width = true, MaxWidth = maxWidth });
        return text;
    }

    /// <summary>The place of a column's child: only its height counts.</summary>
    public static Place Band(float height) => Place.Center(0, height);
}
