namespace Sudoku.Game;

/// <summary>The on-off switch at the right of a row. The whole row is its toggle, and the knob slides across.</summary>
public sealed class Switch
{
    private const float Width = 136;
    private const float Height = 76;
    private const float Knob = 60;
    private const float Travel = (Width - Height) / 2;
    private const float SlideSeconds = 0.12f;

    public Switch(SceneObject row)
    {
        row.Add(new Image { Color = Color.Clear });
        row.Add<AutoAudioBtn>();
        Toggle = row.Add<Toggle>();
        (OffTrack, OffKnob) = Face(row, "Off", Tone.Line, -Travel);
        (OnTrack, OnKnob) = Face(row, "On", Tone.AccentFill, Travel);
        OnTrack.Active = false;
        row.Add(new SettingToggle { onNode = OnTrack.Owner, offNode = OffTrack.Owner });
        Toggle.Changed += Slide;
    }

    public Toggle Toggle { get; }

    public Image OnTrack { get; }

    public Image OnKnob { get; }

    public Image OffTrack { get; }

    public Image OffKnob { get; }

    private static (Image Track, Image Knob) Face(SceneObject row, string name, Tone tone, float knobAt)
    {
        var track = row.Box(name, Place.Right(44, Width, Height), tone, Image.Round);
        return (track, track.Owner.Box("Knob", Place.Center(Knob, Knob, knobAt), Tone.OnFill, Image.Round));
    }

    /// <summary>Only under the pointer: a screen that sets its switches as it opens shows them at rest.</summary>
    private void Slide(bool isOn)
    {
        if (Pointer.ClickTargetAt(Pointer.Position) != Toggle.Owner) return;
        var (knob, rest) = isOn ? (OnKnob.Transform, Travel) : (OffKnob.Transform, -Travel);
        knob.AnchoredPosition = new Vector2(-rest, 0);
        knob.MoveAnchoredTo(new Vector2(rest, 0), SlideSeconds);
    }
}
