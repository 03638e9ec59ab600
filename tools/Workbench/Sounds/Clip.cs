/*
 * Holds the game's sounds as data and turns them into samples. Render evaluates At at each
 * sample's time, where the notes are summed and faded out, then scales the whole wave to the
 * wanted peak. Notes are therefore loud or soft only relative to the others in their clip.
 */
namespace Sudoku.Workbench.Sounds;

/// <summary>A sound of the game as a small score.</summary>
/// <param name="Name">Its resource name under "Audio".</param>
/// <param name="Seconds">Its length.</param>
/// <param name="PeakDecibels">Its loudest sample, relative to full scale.</param>
/// <param name="Notes">What is played.</param>
public sealed record Clip(string Name, double Seconds, double PeakDecibels, Note[] Notes)
{
    public const int SampleRate = 44_100;

    const double FadeOutShare = 0.3;
    const double G3 = 196.00, B3 = 246.94, C5 = 523.25, E5 = 659.26, G5 = 783.99, C6 = 1046.50;

    public static IReadOnlyList<Clip> All { get; } =
    [
        new("btndown", Seconds: 0.05, PeakDecibels: -16, [new(C6, Start: 0, Decay: 0.007, Brightness: 0.3)]),
        new("write", Seconds: 0.3, PeakDecibels: -11, [new(G5, Start: 0, Decay: 0.06, Brightness: 0.35)]),
        new("wrong", Seconds: 0.45, PeakDecibels: -10,
        [
            new(B3, Start: 0, Decay: 0.06, Brightness: 0.6),
            new(G3, Start: 0.13, Decay: 0.09, Brightness: 0.6),
        ]),
        new("victory", Seconds: 1.4, PeakDecibels: -8,
        [
            new(C5, Start: 0, Decay: 0.3, Brightness: 0.3),
            new(E5, Start: 0.1, Decay: 0.3, Brightness: 0.3),
            new(G5, Start: 0.2, Decay: 0.3, Brightness: 0.3),
            new(C6, Start: 0.3, Decay: 0.35, Brightness: 0.2),
        ]),
    ];

    public short[] Render()
    {
        // "btndown" lasts 0.05 s, which makes 2205 samples.
        double[] wave = [.. Enumerable.Range(0, (int)(Seconds * SampleRate)).Select(index => At((double)index / SampleRate))];
        // Each -20 dB divides the peak by ten; -16 dB gives about 5193 of 32767. A value above 0
        // would leave the range of a short.
        var gain = short.MaxValue * Math.Pow(10, PeakDecibels / 20) / wave.Max(Math.Abs);
        return Array.ConvertAll(wave, sample => (short)Math.Round(sample * gain));
    }

    /// <summary>
    /// The factor is 1 until the last 30% of the clip, then falls to 0: "victory" fades from 0.98 s
    /// to 1.4 s.
    /// </summary>
    double At(double time) => Notes.Sum(note => note.At(time)) * Note.Fade((Seconds - time) / (Seconds * FadeOutShare));
}
