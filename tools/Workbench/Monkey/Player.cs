using Sudoku.Game;
using static System.FormattableString;

namespace Sudoku.Workbench.Monkey;

/// <summary>Makes up the next steps of a script, from what is on the screen and from chance. It only looks, never touches.</summary>
internal sealed class Player(Session session, Random random)
{
    private const int Reach = 400;
    private const double ForceOfHabit = 0.7;

    /// <summary>Buttons that a player keeps to. Chance alone would seldom finish the tutorial, and never a month.</summary>
    private static readonly string[][] Habits =
    [
        [],
        ["BtnPlayOrigin", "ContinueBtn"],
        ["btnNotPlay", "ContinueBtn"],
        ["ObjDaily", "btnDailyStart", "btnContinue"],
    ];

    private static readonly Key[] BoardKeys =
        [Key.Left, Key.Right, Key.Up, Key.Down, Key.Delete, Key.Backspace, Key.Undo, Key.N, Key.H, Key.Digit1, Key.Digit9];

    /// <summary>How likely a move on the board is a right one.</summary>
    private readonly double _diligence = random.Any(0.3, 0.6, 0.8, 0.9, 0.97);

    /// <summary>How likely a digit that is meant to be right is any digit instead.</summary>
    private readonly double _sloppiness = random.Any(0, 0.03, 0.15);

    /// <summary>How likely a digit is typed rather than tapped.</summary>
    private readonly double _typing = random.Any(0, 0, 0.5, 0.9);

    private readonly bool _travelsInTime = random.Happens(0.7);
    private readonly string[] _habit = random.Any(Habits);
    private readonly Dictionary<string, int> _touches = [];

    /// <summary>Each player overdoes a few things and neglects others, which finds more than one mixture for all.</summary>
    private (double Weight, Func<string[]> Steps)[] Whims =>
        field ??= [.. UsualWhims.Select(whim => whim with { Weight = whim.Weight * random.Any(0.3, 1, 1, 1, 6) })];

    private (double Weight, Func<string[]> Steps)[] UsualWhims =>
    [
        (60, () => [$"tap {AnyTarget()}"]),
        (3, TapTwice),
        (3, () => [$"tap {AnyPoint()}"]),
        (4, () => [Invariant($"hold {AnyTarget()} {random.Any(0.3, 0.6, 1.5)}")]),
        (3, () => [Invariant($"drag {AnyTarget()} {random.Next(-Reach, Reach)} {random.Next(-Reach, Reach)}")]),
        (2, () => [Invariant($"wheel {AnyPoint()} {random.Next(-5, 6)}")]),
        (3, () => [$"key {Key.Escape}"]),
        (1, () => [$"key {random.Any(Enum.GetValues<Key>())}"]),
        (3, () => [$"key {random.Any(BoardKeys)}"]),
        (16, () => [Pause()]),
        (2, () => ["minimise", random.Happens(0.3) ? JumpClock() : Pause(), "restore"]),
        (1.5, () => [$"device {random.Any([DeviceMood.Prompt, .. Enum.GetValues<DeviceMood>()])}"]),
        (0.5, () => [JumpClock()]),
        (0.3, () => ["quit"]),
        (0.3, () => ["kill"]),
    ];

    public string[] NextSteps()
    {
        if (!Application.IsRunning) return random.Happens(0.3) ? [JumpClock(), "restart"] : ["restart"];
        if (BlockManager.Ins is { TakesInput: true } board && random.Happens(_diligence) && Solve(board) is [_, ..] move) return move;
        return random.Weighted(Whims, whim => whim.Weight).Steps();
    }

    /// <summary>One tap towards a right digit; none when the way there is covered.</summary>
    private string[] Solve(BlockManager board)
    {
        if (board.Blocks.FindAll(cell => !cell.IsPlayerAnswerRight()) is not [_, ..] open) return [];
        var name = board.Input.IsInNoteModel() ? "BtnNote"
            : board.CurSelectBlock is { } selected && open.Contains(selected) ? $"Number{DigitFor(selected)}"
            : $"Block{random.Any(open).Id}";
        if (!session.Host.CanTap(name)) return [];

        // Some players type their digits.
        return name.StartsWith("Number", StringComparison.Ordinal) && random.Happens(_typing) ? [$"key Digit{name[^1]}"] : [$"tap {name}"];
    }

    private int DigitFor(Block cell) => random.Happens(_sloppiness) ? 1 + random.Next(BlockManager.Side) : cell.Answer;

    /// <summary>The second tap lands on whatever the first has brought there.</summary>
    private string[] TapTwice()
    {
        var step = $"tap {(Choose([.. session.Host.Targets]) is { } target ? PointOf(target) : AnyPoint())}";
        return [step, step];
    }

    private string AnyTarget()
    {
        List<Target> targets = [.. session.Host.Targets];
        if (Choose(targets) is not { } chosen) return AnyPoint();
        return targets.Count(target => target.Name == chosen.Name) == 1 ? chosen.Name : PointOf(chosen);
    }

    /// <summary>Prefers what has been touched least. Numbered targets, such as the cells, count as one.</summary>
    private Target? Choose(List<Target> targets)
    {
        if (targets is []) return null;
        if (targets.FindAll(target => _habit.Contains(target.Name)) is [_, ..] usual && random.Happens(ForceOfHabit))
            return random.Any(usual);

        var screen = session.Screens.Last();
        var families = targets.GroupBy(target => $"{screen} {target.Name.TrimEnd("0123456789".ToCharArray())}").ToList();
        var family = random.Weighted(families, family => 1 / Math.Sqrt(1 + _touches.GetValueOrDefault(family.Key)));
        _touches[family.Key] = _touches.GetValueOrDefault(family.Key) + 1;
        return random.Any(family.ToList());
    }

    private string AnyPoint() => $"{random.Next(Screen.Width)} {random.Next(Screen.Height)}";

    private static string PointOf(Target target) => Invariant($"{target.Point.X:0} {target.Point.Y:0}");

    private string Pause() => Invariant($"wait {random.Any(0.05, 0.2, 0.5, 1.2, 3)}");

    private string JumpClock()
    {
        var now = session.Host.Now;
        if (!_travelsInTime) return $"clock {now.AddSeconds(1):s}";
        var nextMonth = now.Date.AddDays(1 - now.Day).AddMonths(1);
        var then = random.Any(
            now.AddMinutes(10), now.AddDays(1), now.AddDays(1), now.AddDays(8), now.AddHours(-3), now.AddDays(-2), now.AddDays(-40),
            now.Date.AddDays(1).AddSeconds(-1), nextMonth.AddSeconds(-1), now.AddYears(random.Any(-1, 1)));
        return $"clock {then:s}";
    }
}
