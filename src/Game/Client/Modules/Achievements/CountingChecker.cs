namespace Sudoku.Game;

/// <summary>Counts one event, in a saved counter named after the goal type and the goal, such as "CorrectEasy_10".</summary>
public abstract class CountingChecker(ClientEvent counted) : AchievementChecker
{
    public sealed override int Progress => GetStat<int>(CounterKey);

    protected sealed override ClientEvent[] EventEnums => [counted];

    private string CounterKey => $"{GetType().Name[..^Suffix.Length]}_{Goal}";

    protected sealed override void OnEvent(ClientEvent eventType, object[] args)
    {
        SetStat(CounterKey, Progress + 1);
        Check();
    }
}
