/*
 * Lays out a sheet of the game's input controls and then operates them. ShowControls builds from
 * top to bottom, with y carrying the next free height from section to section, and Tab and
 * SwitchRow build the repeated pieces. Once a step has run, taps and typing bring the controls
 * into their states, so the picture also shows that they respond. The order of the taps matters,
 * since the last field tapped keeps the focus.
 */
using Sudoku.Game;

namespace Sudoku.Workbench.Gallery;

public sealed partial class WidgetScenes
{
    private const float RowHeight = 110;
    /// <summary>
    /// How far along its track the slider is tapped.
    /// </summary>
    private const float SliderPart = 0.62f;

    /// <summary>Buttons, toggles, switches, a slider and text fields, each set as a person would: through real taps.</summary>
    private static void ShowControls(Session game)
    {
        var sheet = Sheet("Controls");
        var y = Section(sheet, "Buttons", 170);
        sheet.PrimaryButton("Primary", null, Place.At(Left, y, Half, Kit.ButtonHeight)).Caption.Value = "Primary";
        sheet.SecondaryButton("Secondary", null, Place.At(Left + Half + Gap, y, Half, Kit.ButtonHeight)).Caption.Value = "Secondary";
        y += Kit.ButtonHeight + 20;
        var greyed = sheet.PrimaryButton("Greyed", null, Place.At(Left, y, Half, Kit.ButtonHeight));
        greyed.Caption.Value = "Greyed";
        UGUIGrey.SetBtnDisableGrey(greyed, enable: false);
        Sprite[] icons = [Icons.Undo, Icons.Erase, Icons.Pencil, Icons.Hint];
        // Four icons share the right half, each a quarter of it wide.
        var slot = Half / icons.Length;
        for (var i = 0; i < icons.Length; i++)
            sheet.IconButton($"Icon{i}", Place.At(Left + Half + Gap + i * slot, y, slot, Kit.ButtonHeight), icons[i], Tone.Accent);

        y = Section(sheet, "Toggles in a group, and switches", y + Kit.ButtonHeight + 30);
        var group = new ToggleGroup();
        string[] tabs = ["Easy", "Medium", "Hard"];
        // Three tabs have two gaps of 20 between them, so those 40 come off the width before it is
        // divided.
        var tabWidth = (Wide - 2 * 20) / tabs.Length;
        for (var i = 0; i < tabs.Length; i++) Tab(sheet, tabs[i], Place.At(Left + i * (tabWidth + 20), y, tabWidth, RowHeight), group);
        y += RowHeight + 20;
        SwitchRow(sheet, "Sound", y);
        SwitchRow(sheet, "Vibration", y + RowHeight);

        y = Section(sheet, "Slider", y + 2 * RowHeight + 20);
        var slider = sheet.Child("Slider", Place.At(Left, y + 20, Wide, 28)).Add(new Image { Radius = Image.Round }).Toned(Tone.Line).Owner;
        // Starts empty, so whatever length the picture shows comes from the tap on the slider.
        var fill = slider.Box("Fill", Place.Fill(), Tone.AccentFill, Image.Round);
        (fill.FillMode, fill.FillAmount) = (FillMode.Horizontal, 0);
        slider.Add(new Slider { Fill = fill });

        y = Section(sheet, "Text fields: typing, masked, empty", y + 100);
        var fields = sheet.Card("Fields", Place.Top(y, 0, Left).PivotedAt(Alignment.Top)).Owner.AsColumn(spacing: 20, new Padding(30));
        var name = fields.TextField("Name", Icons.Person, "UI_TRPASSUI_USERNAME");
        fields.TextField("Password", Icons.Lock, "UI_TRPASSUI_PASSWORD").IsPassword = true;
        fields.TextField("Repeat", Icons.Lock, "UI_TRPASSUI_REPEAT").IsPassword = true;
        // Runs a frame so that the new controls are in place before they are tapped and the
        // track's rectangle is read.
        game.Host.Step();

        // Medium takes over from Easy in the group, Sound flips its switch, and Password comes
        // last so that the typing lands there.
        foreach (var target in (string[])["Medium", "Sound", "Password"]) game.Host.Tap(target);
        game.Host.Type("secret");
        var track = slider.Transform.ScreenRect;
        // Aims at 62 % of the width and half the height: a track from 100 that is 500 wide is hit
        // at 410. Flip turns the point into the coordinates that Tap expects.
        game.Host.Tap(Screen.Flip(track.Min + track.Size * new Vector2(SliderPart, 0.5f)));
        // Tapped last, which leaves the caret here; Repeat is never touched and stays empty.
        game.Host.Tap(name.Owner.Name);
        game.Host.Type("Ada Lovelace");

        // The caret blinks: this is a moment at which it shows.
        game.Host.Wait(0.3);
    }

    /// <summary>A tab of a group: its chosen face lies over its plain one.</summary>
    private static void Tab(SceneObject sheet, string caption, Place place, ToggleGroup group)
    {
        var toggle = sheet.Control(caption, place, new Toggle(), Tone.AccentSoft, Image.Round);
        toggle.Owner.Label("Caption", Place.Fill(), TextStyle.Heading.In(Tone.Accent)).Value = caption;
        var chosen = toggle.Owner.Box("Chosen", Place.Fill(), Tone.AccentFill, Image.Round).Owner;
        chosen.Label("Caption", Place.Fill(), TextStyle.Heading.In(Tone.OnFill)).Value = caption;
        // Ties the chosen face to the toggle's on state, so it covers the plain face only while
        // the tab is on.
        toggle.Owner.Add(new SettingToggle { onNode = chosen });
        toggle.Group = group;
        // Set after joining the group, so the group knows of the first choice when another tab is
        // tapped.
        toggle.IsOn = caption == "Easy";
    }

    /// <summary>
    /// The row reaches one margin beyond the column on both sides, and its caption is inset by the
    /// same margin, so the text still begins at Left.
    /// </summary>
    private static void SwitchRow(SceneObject sheet, string caption, float y)
    {
        var row = sheet.Child(caption, Place.At(Left - Kit.Margin, y, Wide + 2 * Kit.Margin, RowHeight));
        row.Label("Caption", Place.Fill(Kit.Margin, 0, 0, 0), TextStyle.Item.Left).Value = caption;
        _ = new Switch(row);
    }
}
