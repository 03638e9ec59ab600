/*
 * Tests the toast, the wait indicator and the audio components by letting simulated time pass and
 * reading alpha, activity, volume and played sounds. Toast tests must call PlaceToast first,
 * because it creates the ModTip and registers the template that CommonTip is built from. Audio
 * tests get their player from NewPlayer, and they call it again after a relaunch.
 */
namespace Sudoku.Framework.Tests.Ui;

public sealed class FeedbackTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void ASecondToastStartsAfreshAndIsGoneAfterItsOwnTime()
    {
        PlaceToast(fontSize: 40);
        CommonTip.Show("first");
        _app.Host.Wait(0.9);

        CommonTip.Show("second");
        _app.Host.Wait(0.4);
        Assert.Equal(("second", 0), (CommonTip.Ins.Content.Value, CommonTip.Ins.CanvasGroup.Alpha));
        // This reaches 1.5 s of the second toast and 2.4 s since the first. The toast is gone by
        // 1.95 s of its own time, so being visible here proves that the clock was restarted.
        _app.Host.Wait(1.1);
        Assert.Equal((true, 1), (CommonTip.Ins.Active, CommonTip.Ins.CanvasGroup.Alpha));
        _app.Host.Wait(0.45);
        Assert.False(CommonTip.Ins.Active);
        // Both messages used the same toast object.
        Assert.Single(ModTip.Ins.Owner.Children);
    }

    /// <summary>
    /// The results fit a break at the first space from the middle on, with the space kept on the
    /// new line. Eighteen characters have their middle at 9 and break at 13. The last text has no
    /// space after its middle at 8, so it is cut there.
    /// </summary>
    [Theory]
    [InlineData("a b", "a b")]
    [InlineData("one two three four", "one two three\r\n four")]
    [InlineData("a b cdefghijklmn", "a b cdef\r\nghijklmn")]
    public void AToastWiderThanTheScreenIsBrokenNearItsMiddle(string text, string shown)
    {
        PlaceToast(fontSize: 300);

        CommonTip.Show(text);

        Assert.Equal(shown, CommonTip.Ins.Content.Value);
    }

    [Fact]
    public void TheWaitIndicatorBlocksAtOnceButShowsOnlyAfterASecond()
    {
        var canvas = TestApp.NewCanvas();
        canvas.Child("Under", Place.Fill()).Add<Image>().Owner.Add<Button>();
        // Being added after the button, this child lies above it and takes its taps, even while
        // its alpha is 0.
        var blocker = canvas.Child("Wait", Place.Fill()).Add<Image>().Owner;
        var fade = blocker.Add(new WaitTip { CanvasGroup = blocker.Add<CanvasGroup>() }).CanvasGroup;

        WaitTip.Show();
        _app.Host.Wait(0.9);
        Assert.Equal((false, 0), (_app.Host.CanTap("Under"), fade.Alpha));

        WaitTip.Hide();
        // By now 1.9 s have passed since Show, so a fade that Hide had failed to cancel would be
        // visible.
        _app.Host.Wait(1);
        Assert.Equal((true, 0), (_app.Host.CanTap("Under"), fade.Alpha));

        WaitTip.Show();
        _app.Host.Wait(1.2);
        Assert.Equal(1, fade.Alpha);
    }

    [Fact]
    public void SoundsFollowAVolumeThatOutlivesTheRun()
    {
        var player = NewPlayer();
        player.Vol = 0;
        player.Play("Audio/write");
        player.Vol = 0.5f;
        player.Play("Audio/missing");
        // Neither call made a sound: the first was muted by volume 0 and the second names a
        // missing clip.
        Assert.Empty(_app.Host.Sounds);

        _app.Relaunch();
        player = NewPlayer();
        player.Play("Audio/write");

        Assert.Equal(0.5f, player.Source.Volume);
        Assert.Equal(["write"], _app.Host.Sounds);
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(0.5f, 0.5f, 0)]
    public void AVideoInterruptsOnlyMusicAtFullVolume(float volume, float duringVideo, int tracksStarted)
    {
        var music = NewPlayer();
        var audio = music.Owner.Add(new AudioManager { MusicPlayer = music, SfxPlayer = music, VoicePlayer = music });
        (audio.MusicList, music.Source.Loop, music.Vol) = (["Audio/victory"], true, volume);

        // At volume 1 the video mutes the music, and restoring the volume starts one track. At 0.5
        // the volume is left alone, so nothing starts.
        audio.VideoPlayStart();
        Assert.Equal(duringVideo, music.Vol);
        audio.VideoPlayCancel();
        Assert.Equal((volume, tracksStarted), (music.Vol, _app.Host.Sounds.Count));
    }

    private static AudioPlayer NewPlayer() => Scene.Create("Player").Add<SoundSource>().Owner.Add<AudioPlayer>();

    private static void PlaceToast(float fontSize)
    {
        TestApp.NewCanvas().Add<ModTip>();
        Assets.RegisterTemplate(CommonTip.LayoutPath, () =>
        {
            var toast = new SceneObject("Toast");
            toast.Add(new FitContent { Width = true });
            var content = toast.Add(new Text { FontSize = fontSize });
            return toast.Add(new CommonTip { CanvasGroup = toast.Add<CanvasGroup>(), Content = content }).Owner;
        });
    }
}
