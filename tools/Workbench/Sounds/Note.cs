namespace Sudoku.Workbench.Sounds;

/// <summary>A struck note: it swells for a moment and dies away, its overtones sooner than its fundamental.</summary>
/// <param name="Pitch">In hertz.</param>
/// <param name="Start">Seconds into the clip.</param>
/// <param name="Decay">Seconds in which the fundamental falls to 1/e.</param>
/// <param name="Brightness">The strength of each harmonic relative to the one below it; 0 is a pure tone.</param>
public readonly record struct Note(double Pitch, double Start, double Decay, double Brightness)
{
    const double AttackSeconds = 0.004;
    const int Harmonics = 4;

    public double At(double seconds)
    {
        var age = seconds - Start;
        if (age <= 0)
            return 0;

        var sum = 0.0;
        for (var harmonic = 1; harmonic <= Harmonics; harmonic++)
        {
            var strength = Math.Pow(Brightness, harmonic - 1) * Math.Exp(-age * harmonic / Decay);
            sum += strength * Math.Sin(Math.Tau * Pitch * harmonic * age);
        }

        return sum * Fade(age / AttackSeconds);
    }

    /// <summary>Rises from 0 to 1 without a corner, which would be heard as a click, and stays there.</summary>
    public static double Fade(double progress) => (1 - Math.Cos(Math.PI * Math.Min(progress, 1))) / 2;
}
