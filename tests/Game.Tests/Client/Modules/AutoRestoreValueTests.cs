/*
 * Checks a value that refills by one unit per 180 seconds up to 30, using stamina as the example.
 * The tests share a running game whose clock Pass moves forward, so refills are worked out from
 * elapsed time without waiting.
 */
namespace Sudoku.Game.Tests;

public sealed class AutoRestoreValueTests : IDisposable
{
    /// <summary>
    /// Field initializers run in this order, so the game is up before the stamina is created.
    /// </summary>
    private readonly TestGame _game = new();
    private readonly Strength _stamina = new(canOverflow: false, maxValue: 30, restoreTime: 180);

    public AutoRestoreValueTests() => _stamina.ChangeValue(30);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ItRefillsOnTheClockAndSpendingKeepsTheProgressOfTheNextUnit()
    {
        _stamina.ChangeValue(-1);
        Pass(seconds: 100);
        // 180 - 100 = 80 seconds are left for the next unit.
        Assert.True(_stamina is { NowValue: 29, RestoreNextTime: 80 });

        // Spending again keeps those 80 seconds; both missing units then take 80 + 180 = 260.
        _stamina.ChangeValue(-1);
        Assert.True(_stamina is { NowValue: 28, RestoreNextTime: 80, RestoreAllTime: 260 });

        Pass(seconds: 260);
        Assert.True(_stamina is { NowValue: 30, IsRestoring: false, IsReachMax: true });
    }

    [Fact]
    public void AFinishedRefillSurvivesASave()
    {
        _stamina.ChangeValue(-5);
        // Five units need 900 seconds, so the refill is over before the save is taken.
        Pass(seconds: 1000);
        Assert.Equal(30, _stamina.NowValue);

        var loaded = new AutoRestoreValue(canOverflow: false, maxValue: 30, restoreTime: 180);
        loaded.Init(_stamina.ToJson());

        Assert.Equal(30, loaded.NowValue);
    }

    [Fact]
    public void StaminaAnnouncesLossesAndAnimatedGainsOnly()
    {
        List<object[]> heard = [];
        GameModule.EventOnRefreshStamina.Register((_, args) => heard.Add(args));

        Assert.False(_stamina.ChangeValue(-31));
        _stamina.ChangeValue(-10);
        _stamina.ChangeValue(1);
        _stamina.SetValue(25, isPlayAni: true);

        // The refused -31 is silent, -10 announces without arguments, and +1 to 21 is silent. The
        // animated set to 25 passes on 21, the value before it.
        Assert.Equal([[], [true, 21, true]], heard);
    }

    private void Pass(int seconds) => _game.Host.Now += TimeSpan.FromSeconds(seconds);
}
