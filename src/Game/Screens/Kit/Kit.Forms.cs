namespace Sudoku.Game;

public static partial class Kit
{
    private const float FieldHeight = 132;
    private const float FieldRadius = 32;
    private const float TickSize = 56;

    extension(SceneObject parent)
    {
        /// <summary>In a column: a field for one line of text, which names what it wants for as long as it is empty.</summary>
        public TextInput TextField(string name, Sprite icon, string hintKey)
        {
            var node = parent.Child(name, Band(FieldHeight)).Add(new Image { Radius = FieldRadius }).Toned(Tone.Page).Owner;
            var line = Place.Fill(120, 0, 36, 0);
            node.Icon("Icon", Place.Left(38, 56, 56), icon, Tone.Muted);
            var ring = node.Box("Ring", Place.Fill(), Tone.Accent, FieldRadius);
            (ring.Stroke, ring.Enabled) = (4, false);
            var input = node.Add(new TextInput
            {
                Placeholder = node.Label(name + "Hint", line, TextStyle.Body.Left, hintKey),
                Text = node.Label(name + "Text", line, TextStyle.Item.Left),
            });
            node.Add(new FocusRing(input, ring));
            return input;
        }

        /// <summary>In a column: a box to tick, with a line of small print. The whole row is its toggle.</summary>
        public Toggle CheckBox(string name, string key)
        {
            var row = parent.Child(name, Band(96)).Add<Image>().Toned(Tone.Clear).Owner;
            var box = Place.Left(38, TickSize, TickSize);
            var empty = row.Box("Off", box, Tone.Muted, radius: 16);
            empty.Stroke = 4;
            var ticked = row.Box("On", box, Tone.AccentFill, radius: 16).Owner;
            ticked.Icon("Tick", Place.Fill(4), Icons.Check, Tone.OnFill);
            row.Label(name + "Text", Place.Fill(120, 0, 0, 0), TextStyle.Caption.Left, key);
            row.Add<AutoAudioBtn>();
            var toggle = row.Add<Toggle>();
            row.Add(new SettingToggle { onNode = ticked, offNode = empty.Owner });
            return toggle;
        }

        /// <summary>The place for a QR code, which is black on white in every theme so that any camera reads it.</summary>
        public PictureBox QRCode(string name, Place place)
        {
            var plate = parent.Box(name + "Plate", place, Tone.Page, FieldRadius).Owner;
            plate.Icon("Placeholder", Place.Center(140, 140), Icons.Scan, Tone.Line);
            return plate.Child(name, Place.Fill(20)).Add(new PictureBox { Hittable = false });
        }
    }
}
