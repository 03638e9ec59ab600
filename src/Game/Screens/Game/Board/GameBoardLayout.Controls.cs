/*
 * Builds the tool buttons, their badges and the number keys, and gives their animators something
 * to do. AddTool returns a button, its icon and its animator as one Tool, to which AddBadges and
 * AddNotePill add pills made by AddPill. AddPad makes the keys, each a slot that holds a face and
 * a progress ring. The animators are driven by name: a trigger, switch or number set elsewhere
 * runs the callback bound to it here.
 */
namespace Sudoku.Game;

internal static partial class GameBoardLayout
{
    private const float NodScale = 1.2f;
    private const float NodSeconds = 0.1f;
    private const float KeyPressedScale = 0.95f;
    private const float KeySeconds = 0.06f;
    private const float LongPressSeconds = 0.5f;

    /// <summary>An ordinary tap is over before the ring of a long press appears.</summary>
    private const float RingDelay = 0.15f;

    private static readonly TextStyle ToolCaption = TextStyle.Caption with { Weight = FontWeight.Medium };
    private static readonly TextStyle BadgeText = new(30, FontWeight.Bold, Tone.OnFill);

    /// <summary>
    /// The name has more than one use: the key table in GameBoard finds a tool by it, and it is
    /// part of the caption's text key, so BtnNote asks for GameBoard_BtnBottom_BtnNote_Text. Rename
    /// it in all of these places together.
    /// </summary>
    private static Tool AddTool(SceneObject tools, string name, Sprite sprite)
    {
        var button = tools.Button(name, Place.Center(208, 210), Tone.Own);
        // Equal weights let the tools share the row evenly.
        button.Owner.Add(new LayoutElement { Flexible = 1 });
        var icon = button.Owner.Icon("Icon", Place.Center(Kit.IconSize, Kit.IconSize, down: -26), sprite, Tone.Own);
        button.Owner.Label("Text", Place.Top(134, 48), ToolCaption, $"GameBoard_BtnBottom_{name}_Text");
        var animator = button.Owner.Add<Animator>().OnTrigger(GameBoard.ClickTrigger, () => Nod(icon));
        return new Tool(button, icon, animator);
    }

    /// <summary>
    /// Grows to 1.2 and returns in 0.2 seconds altogether. It ends at 1, not at the scale it
    /// started from.
    /// </summary>
    private static void Nod(Component piece) =>
        new Timeline(piece).Then(piece.Transform.ScaleTo(NodScale, NodSeconds)).Then(piece.Transform.ScaleTo(1, NodSeconds));

    /// <summary>One badge for the amount that is left, and one for what a refill brings.</summary>
    private static (Badge Count, Badge Refill) AddBadges(Tool tool, string item, string countName)
    {
        // Both badges get the same place, so they would cover each other if shown together. For
        // the item Note the names are ImgNoteCount, ImgAdsNote and TxtNoteADSCount.
        return (Add($"Img{item}Count", countName, Tone.AccentFill, Tone.OnFill),
            Add($"ImgAds{item}", $"Txt{item}ADSCount", Tone.Gold, Tone.OnLight));

        Badge Add(string name, string textName, Tone fill, Tone ink)
        {
            // The width of 0 is only a start, since the pill fits its text. Pivoted at its left,
            // it grows to the right.
            var pill = AddPill(tool, name, Place.Center(0, 50, right: 24, down: -68).PivotedAt(Alignment.Left), fill);
            return new Badge(pill, pill.Owner.Label(textName, Place.Center(0, 50), BadgeText.In(ink)).Snug(maxWidth: 56));
        }
    }

    private static void AddNotePill(Tool note, BlockManager board)
    {
        // A long word grows to the left, over the icon: the next tool would cover it.
        var pill = AddPill(note, "Pill", Place.Center(0, 42, right: 102, down: -74).PivotedAt(Alignment.Right), Tone.Own);
        var style = BadgeText with { Size = 24 };
        var off = pill.Owner.Label("Off", Kit.Band(42), style.In(Tone.Ink), "GAMEBOARD_NOTES_OFF").Snug(maxWidth: 90);
        var on = pill.Owner.Label("On", Kit.Band(42), style.In(Tone.Card), "GAMEBOARD_NOTES_ON").Snug(maxWidth: 90).Hidden();
        // Off starts shown and On hidden, so the pill reads as off until the switch is first set.
        note.Animator.OnBool(GameBoard.OpenSwitch, open =>
        {
            (on.Active, off.Active) = (open, !open);
            Nod(note.Icon);
        });

        var highlight = note.Button.Owner.Add(new NoteClickFunction(board) { img = pill });
        // A change of theme replaces the normal colour, but paints it at once only while notes are
        // off; a pill that is switched on keeps its highlight.
        pill.Owner.Add(new Themed(palette =>
        {
            highlight.NormalColor = palette.Line;
            if (off.Active) highlight.EventToNormalColor();
        }));
    }

    /// <summary>A pill that is as wide as its text.</summary>
    private static Image AddPill(Tool tool, string name, Place place, Tone fill)
    {
        var pill = tool.Button.Owner.Box(name, place, fill, Image.Round);
        // The 15 on each side adds to the text: a badge text at its limit of 56 makes a pill 86
        // wide.
        pill.Owner.Add(new HorizontalLayout { Padding = new Padding(sides: 15, ends: 0), ChildAlignment = Alignment.Center });
        pill.Owner.Add(new FitContent { Width = true });
        return pill;
    }

    private static MyButton[] AddPad(SceneObject root)
    {
        var pad = root.Child("Pad", ColumnPad);
        // Ordered by digit, so the key for number n is at index n - 1, which is how GameBoard
        // looks it up.
        return [.. Enumerable.Range(1, Side).Select(number => AddKey(pad, number))];
    }

    private static MyButton AddKey(SceneObject pad, int number)
    {
        // The arrangement moves a key by its parent, this slot, and the pad by the parent of that.
        // Another level between face and pad would make it move the wrong objects.
        var slot = pad.Child($"Slot{number}", ColumnKey(number));
        var face = slot.Child($"Number{number}", Place.Fill()).Add(new Image { Radius = 24 }).Owner;
        face.Label("Text", Place.Fill(), Digit).Value = number.ToString();
        face.Add<AutoAudioBtn>();

        // Beside the face, not under it: every image of a key takes the key's colour.
        var ring = slot.Box("Progress", Place.Center(102, 102), Tone.Accent);
        (ring.FillMode, ring.FillAmount, ring.Stroke) = (FillMode.Radial, 0, 6);

        var key = face.Add(new MyButton { ClickNumber = number });
        var isPressed = false;
        face.Add<Animator>()
            .OnBool(MyButton.ScaleSwitch, Press)
            .OnFloat(MyButton.PressTimeParameter, seconds =>
            {
                // A timed press looks pressed as well.
                Press(seconds > 0);
                // Empty at 0.15 seconds, half full at 0.325 and full at 0.5, when the long press
                // counts. Before the delay the value is below zero, about -0.43 at the start.
                ring.FillAmount = (seconds - RingDelay) / (LongPressSeconds - RingDelay);
                if (seconds >= LongPressSeconds) key.OnAnimationFinishEvent();
            });
        return key;

        void Press(bool pressed)
        {
            // Both callbacks end up here, and the press time can change many times in one press;
            // without this check each change would start the scaling again.
            if (pressed == isPressed) return;
            isPressed = pressed;
            slot.Transform.ScaleTo(pressed ? KeyPressedScale : 1, KeySeconds);
        }
    }

    private sealed record Tool(Button Button, Image Icon, Animator Animator);

    private sealed record Badge(Image Pill, Text Text);
}
