namespace Sudoku.Game.Tests;

public sealed class PlayerTests
{
    [Fact]
    public void OnlyThePreferenceDecidesAboutVibration()
    {
        using var game = new TestGame("""{"ModPlayer":{"IsShake":false}}""");

        Client.Ins.Player.Vibration(50, 60);
        PlayerPrefsAES.SetBool(Defines.SettingVibration, false);
        Client.Ins.Player.Vibration(1, 1);

        Assert.Equal([50, 60], Assert.Single(game.Device.CallsOf("vibrator")));
    }

    [Fact]
    public void DailyNotificationsAreScheduledOnPausingAndClearedOnReturning()
    {
        using var game = new TestGame();
        var evening = new NotificationInfo { Title = "Sudoku", Message = "Play", Time = new() { Hour = 20 } };
        Client.Ins.Notification.AddRepeat(evening);
        Client.Ins.Notification.AddRepeat(evening);

        Application.SetPaused(true);
        Application.SetPaused(false);

        var due = new DateTimeOffset(2026, 3, 7, 20, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();
        Assert.Equal(["Sudoku", "Play", due, true], Assert.Single(game.Device.CallsOf("localNotification")));
        Assert.Equal(2, game.Device.CallsOf("cleanNotification").Count());
    }
}
