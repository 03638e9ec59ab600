/*
 * Proves that Invariants notices a broken game: each case starts a sound game, breaks it in one
 * way and looks for the words that must report it. The keys of Faults serve both as the names of
 * the cases and as the text expected in the report.
 */
using Sudoku.Game;
using Sudoku.Workbench.Monkey;

namespace Sudoku.Workbench.Tests.Monkey;

public sealed class InvariantsTests
{
    /// <summary>Ways to break a running game, by the words that have to report them.</summary>
    private static readonly Dictionary<string, Action<HeadlessHost>> Faults = new()
    {
        ["not at the bottom"] = _ => ModMenu.Ins.BackTo(null, destroy: true),
        ["open twice"] = _ => Array.ForEach([PauseDialog.Show, PauseDialog.Show], (Action show) => show()),
        ["givens changed"] = host => host.Board.Blocks.First(cell => cell.IsGiven)._blockData.IsPreNumber = false,
        ["takes no input"] = host => host.Board.Controls.Interactable = false,
        ["lacks a move"] = host => host.Board.GetAllBlankBlocks()[0]._blockData.PlayerAnswer = 1,
        ["was saved as"] = _ => CacheFile.Save(SaveFile.Name, """{"ModGame":{"colorIndex":7}}"""),
    };

    public static TheoryData<string> Reports => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Reports))]
    public void APlantedFaultIsNoticed(string report)
    {
        using var session = new Session(new SessionSettings());
        var invariants = new Invariants(session);
        session.AnswerFirstStartQuestion();
        session.Host.StartGame();
        session.Host.EnterRightDigits(1);
        // The game must pass before it is broken, or the report could come from something else.
        Assert.Null(Watch());

        Faults[report](session.Host);

        Assert.Contains(report, Watch());

        // Some faults are seen at once and others after the game has run on, so a clean first look
        // is followed by a wait of 20 seconds and a second look.
        string? Watch()
        {
            if (invariants.Violation() is { } atOnce) return atOnce;
            session.Host.Wait(20);
            return invariants.Violation();
        }
    }
}
