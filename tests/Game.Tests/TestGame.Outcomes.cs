namespace Sudoku.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>Runs the win flow for a classic game that took so long and had so many mistakes, with no board.</summary>
    public void WinClassic(LevelType difficulty = LevelType.Easy, float seconds = 100, int mistakes = 0)
    {
        ModMenu.Ins.BackTo(MainBoard.UIGroup, destroy: true);
        (Module.LevelType, Module.PlayTime, Module.PlayerMistake) = (difficulty, seconds, mistakes);
        Module.OnGameWin();
        Host.Wait(1);
    }

    /// <summary>Opens a day's puzzle over the main menu and wins it.</summary>
    public void WinDaily(DateTime day)
    {
        ModMenu.Ins.BackTo(MainBoard.UIGroup, destroy: true);
        Host.StartDailyGame(day);
        Host.Win();
    }

    /// <summary>The open screen of that class.</summary>
    public T Open<T>() where T : UIBehaviour => ModMenu.Ins.Owner.GetAllInChildren<T>().Last();

    /// <summary>The parameters of each analytics event of that name so far.</summary>
    public List<IReadOnlyDictionary<string, object>> Reported(string name) =>
        [.. Device.Events.Where(sent => sent.Name == name).Select(sent => sent.Parameters)];
}
