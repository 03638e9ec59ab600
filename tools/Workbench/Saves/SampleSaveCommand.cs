using System.CommandLine;
using Sudoku.Game;

namespace Sudoku.Workbench.Saves;

/// <summary>
/// Writes the save of a player who has been at the daily challenge for a long time, to measure what a large save costs
/// the game that reads it: so many daily games left unfinished, each played by hand with an undo history, and as many
/// days won before them.
/// </summary>
public static class SampleSaveCommand
{
    /// <summary>The moves of each unfinished day: digits, a mistake and notes, all of which can be undone.</summary>
    private const int RightDigits = 3, WrongDigits = 1, Notes = 2;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The data folder to write; it must not hold a save yet." };
        var days = new Option<int>("--days")
        {
            Description = "How many days are left unfinished, and how many won.",
            HelpName = "N",
            DefaultValueFactory = _ => 100,
        };
        var command = new Command("sample-save", "Write the save of a player with many daily games, for `--data-dir`.") { folder, days };
        command.SetAction(line =>
        {
            var (output, errors) = (line.InvocationConfiguration.Output, line.InvocationConfiguration.Error);
            var (data, count) = (line.GetRequiredValue(folder), Math.Max(0, line.GetValue(days)));
            if (File.Exists(Path.Combine(data, "data", SaveFile.Name)))
            {
                errors.WriteLine($"{data} already holds a save.");
                return 1;
            }

            return Session.Run(new SessionSettings { DataFolder = data }, errors, session =>
            {
                session.AnswerFirstStartQuestion();
                var last = session.Host.Now.Date.AddDays(-1);
                for (var day = 0; day < count; day++) PlayAndLeave(session, last.AddDays(-day));
                Win(Client.Ins.Game, last.AddDays(-count), count);
                Client.Ins.Save();
                Client.Ins.WaitForDisk();
                var bytes = Application.Door.LengthOf(Path.Combine(Application.PersistentFolder, SaveFile.Name));
                output.WriteLine($"{count} unfinished and {count} won days: {bytes / 1024.0 / 1024:0.00} MB in {data}");
            });
        });
        return command;
    }

    private static void PlayAndLeave(Session session, DateTime day)
    {
        var host = session.Host;
        host.StartDailyGame(day);
        host.EnterRightDigits(RightDigits);
        host.EnterWrongDigits(WrongDigits);
        host.Tap("BtnNote");
        foreach (var cell in host.Board.GetAllBlankBlocks().Take(Notes)) host.Enter(cell.Id, cell.Answer);
        host.Tap("BtnNote");
        host.Tap("BtnToMainBoard");
        session.Settle();
    }

    /// <summary>The days before, won: a won day keeps only its mark in the save.</summary>
    private static void Win(GameModule game, DateTime latest, int count)
    {
        for (var day = 0; day < count; day++) game.SaveDailyFinishGameUIDic[game.GetSaveDailyFinishGame(latest.AddDays(-day))] = true;
    }
}
