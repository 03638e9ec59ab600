using Sudoku.Workbench.Play;

namespace Sudoku.Workbench.Monkey;

/// <summary>
/// One seed's random play, from a first start on. All that it does to the game is a step of a play script, so the script
/// repeats the run exactly.
/// </summary>
public sealed class MonkeyRun : IDisposable
{
    private const int PatienceSeconds = 5;

    private readonly List<string> _script = [];
    private readonly SessionSettings _settings;
    private readonly Session _session;
    private readonly Steps _steps;
    private readonly Player _player;
    private readonly Invariants _invariants;
    private readonly Tally _tally;

    public MonkeyRun(int seed, Tally tally)
    {
        var random = new Random(seed);
        _settings = AnyWorld(random) with { Seed = seed };
        _session = new Session(_settings);
        (_steps, _tally) = (new Steps(_session, TextWriter.Null), tally);
        (_player, _invariants) = (new Player(_session, random), new Invariants(_session));
        tally.CountScreens([.. _session.Screens]);
    }

    /// <summary>Plays so many steps, or up to the first that breaks an invariant.</summary>
    public Failure? Play(int steps)
    {
        while (_script.Count < steps)
        {
            var violation = _player.NextSteps().Select(Take).FirstOrDefault(found => found is not null) ?? WaitForATarget();
            if (violation is not null) return new Failure(_settings, _script, violation);
        }

        return null;
    }

    public void Dispose() => _session.Dispose();

    private static SessionSettings AnyWorld(Random random) => new()
    {
        Language = random.Any("en", "en", "zh", "zh-Hant", "ja", "ko", "de", "fr", "ru", "tr", "it"),
        Size = random.Any((540, 960), (540, 960), (360, 560), (1080, 1920), (1600, 900)),

        // On the last day of a month its cup can be won.
        Now = new DateTime(2024, 1, 1).AddMonths(random.Next(48)).AddDays(random.Any(-1, random.Next(28))).AddHours(random.Next(24)),
    };

    private string? Take(string step)
    {
        // The step before may have been the one that quits.
        if (!Application.IsRunning && step.Split(' ')[0] is not ("clock" or "restart")) return null;
        _script.Add(step);
        try
        {
            if (_steps.Try(step) is { } refusal) return $"The step could not be done: {refusal}";
            _tally.CountStep(step);
            _tally.CountScreens([.. _session.Screens]);
            return _invariants.Violation();
        }
        catch (Exception crash)
        {
            return crash.ToString();
        }
    }

    private string? WaitForATarget()
    {
        for (var waited = 0; Application.IsRunning && !_session.Host.Targets.Any(); waited++)
        {
            if (waited == PatienceSeconds) return $"Nothing can be tapped on {string.Join(", ", _session.Screens)}";
            if (Take("wait 1") is { } violation) return violation;
        }

        return null;
    }
}
