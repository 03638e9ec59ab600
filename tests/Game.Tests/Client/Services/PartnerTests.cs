/*
 * Checks how the game records sessions as events and reports them to the partner platform. Events
 * are written to batch files named by time; a batch is uploaded and deleted once the platform has
 * answered, and events that occur meanwhile wait in a pending file. Most tests start a game, bring
 * about a pause, restart, outage or change of account, and then compare the event types left on
 * disk with those expected. StartUpload stops while an upload is under way, for the tests that
 * depend on that moment.
 */
using System.IO.Compression;
using static Sudoku.Game.RGameCenter;

namespace Sudoku.Game.Tests;

public sealed class PartnerTests
{
    private const string Accepted = """{"P": {}}""";
    private const int Day = TimeUtil.OneDay;

    /// <summary>
    /// The test clock's start in Unix seconds, the unit of event times and batch names, so expected
    /// values can be written as distances from it.
    /// </summary>
    private static readonly long Start = new DateTimeOffset(TestApp.DefaultNow, TimeSpan.Zero).ToUnixTimeSeconds();

    private int _answers;

    /// <summary>
    /// Leaves out the pending file. Sorting by name is sorting by time, as the names used here have
    /// equally many digits.
    /// </summary>
    private static string[] BatchFiles =>
        [.. Directory.GetFiles(CacheFile.RootDir + PATH_RGAME_EVENT).Where(file => !file.EndsWith("pending")).Order()];

    /// <summary>
    /// Read from disk at each use, so it shows the present state, oldest batch first. Events in the
    /// pending file are not included.
    /// </summary>
    private static List<JToken> Recorded => [.. BatchFiles.SelectMany(file => JArray.OptParse(File.ReadAllText(file)))];

    [Fact]
    public void TheFirstUploadIsDeflatedAndItsAnswerSetsTheConfigurationAndTheHeartbeat()
    {
        using var server = new LoopbackServer(_ => Reply.Ok("""{"P": {"hbTime": 60, "config": {"is_time": 42}}}"""));
        using var game = server.Start("PartnerHost");
        game.Host.WaitFor(() => Client.Ins.Config.is_time == 42);

        var request = Assert.Single(server.Requests);
        var upload = Parameters(request);
        Assert.Equal(
            ("POST", "/api/report/upload", "application/json", "deflate"),
            (request.Method, request.Path, request.Headers["Content-Type"], request.Headers["Content-Encoding"]));
        Assert.Equal(["logs", "time", "appId", "pkgType", "pkgVersion", "udid", "info"], upload.Keys);
        Assert.Equal("open login", Types(upload["logs"].AsArray()));
        Assert.Empty(Recorded);

        // Runs just past the 60 seconds that the answer set for the heartbeat. The wait after it
        // is for the request to reach the server.
        game.Host.Wait(60.5);
        game.Host.WaitFor(() => server.Requests.Count > 1);
        var heartbeat = server.Requests[1];
        Assert.Equal(("/api/report/alive", upload.Get("logs.0.sid")), (heartbeat.Path, Parameters(heartbeat)["sessionId"]));

        // With the server gone, the values found after the restart can only come from the files
        // saved earlier. The restart follows at once, so the session goes on and adds just a
        // login.
        server.Dispose();
        game.Restart(killed: true);
        Assert.Equal((42, """{"hbInterval":60}"""), (Client.Ins.Config.is_time, Read(PATH_PARAM)));
        Assert.Equal("login", Types(Recorded));
    }

    /// <summary>
    /// Exactly 30 seconds away keeps the session; 31 closes it and opens another. A clock set back
    /// also starts a new session, but without a close for the old one.
    /// </summary>
    [Theory]
    [InlineData(30, "open login login")]
    [InlineData(31, "open login close open login")]
    [InlineData(-60, "open login open login")]
    public void ASessionOutlivesHalfAMinuteAway(int secondsAway, string events)
    {
        using var game = new TestGame();
        game.Host.Wait(100);

        game.Restart(meanwhile: () => game.Host.Now += TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(events, Types(Recorded));
        // The close belongs to the first session and bears the moment the game was left, 100
        // seconds in, not the moment it came back.
        Assert.All(Recorded.Where(entry => entry["type"].AsString() == "close"), close =>
            Assert.Equal((Recorded[0]["sid"], Start + 100), (close["sid"], close["time"].AsLong())));
    }

    [Fact]
    public void WithAPlatformAKilledSessionClosesAtItsLastMarkOfLife()
    {
        using var server = Service.Suffering(Outage.Hangs);
        using var game = server.Start("PartnerHost");
        game.Host.Wait(12);

        game.Restart(killed: true, meanwhile: () => game.Host.Now += TimeSpan.FromMinutes(1));

        // A killed game cannot note its end, so the next start closes the session at the last mark
        // saved, which was made at 10 of the 12 seconds.
        Assert.Equal(Start + 10, Recorded.Single(entry => entry["type"].AsString() == "close")["time"].AsLong());
    }

    [Fact]
    public void ALongPauseAndAnotherAccountEachStartANewSession()
    {
        using var game = new TestGame();

        Application.SetPaused(true);
        game.Host.Wait(40);
        Application.SetPaused(false);
        SetAccount("a b&c", "Ada");
        // Setting the same account again must add nothing. The pause gives close and open, the
        // first SetAccount gives close, open and login, and so there are three session ids.
        SetAccount("a b&c", "Ada");

        Assert.Equal("open login close open close open login", Types(Recorded));
        Assert.Equal(3, Recorded.Select(entry => entry["sid"]).Distinct().Count());
        ServiceHosts.Current = new ServiceHosts { PartnerHost = "https://partner.example" };
        Assert.Matches(@"^https://partner\.example/feedback\?appId=sudoku-desktop&udid=[\w-]+&uid=a%20b%26c$", FeedBackURL);
    }

    // Each batch is one upload, deleted once the platform has it: nothing is written back after an upload.
    [Fact]
    public void TheEventsOfAnOlderInstallationGoInFiftiesOldestFirst()
    {
        using var server = new LoopbackServer(_ => Reply.Ok(Accepted));
        var older = JArray.From(Enumerable.Range(0, 120), n => new JObject { ["n"] = n }).ToString();
        using var game = StartUpload(server, prepare: () => Preferences.SetString(PREF_SE_LOG, older));
        // StartUpload returns before the answer has come, so a handler added here still hears the
        // first one.
        OnConfigInited += _ => _answers++;

        game.Host.WaitFor(() => _answers == 1);
        for (var upload = 2; upload <= 3; upload++)
        {
            // Game time must pass the sending interval before the next upload may leave; the
            // answer then takes real time, hence the second wait.
            game.Host.Wait(7.5);
            game.Host.WaitFor(() => _answers >= upload);
        }

        var uploads = server.Requests.Select(Parameters).ToList();
        // The 120 older events and this start's open and login make 122, sent as 50, 50 and 22.
        // The last two have no n, so Take(120) leaves them out of the check below.
        Assert.Equal([50, 50, 22], uploads.Select(upload => upload["logs"].Count));
        var events = uploads.SelectMany(upload => upload["logs"].AsArray()).Take(120);
        Assert.Equal(Enumerable.Range(0, 120), events.Select(entry => entry["n"].AsInt()));
        var times = uploads.ConvertAll(upload => upload["time"].AsLong());
        Assert.All(times.Zip(times[1..]), pair => Assert.True(pair.Second - pair.First > LOG_SEND_INTERVAL));
    }

    // Without a platform nothing is ever uploaded: the bounds alone keep the waiting events from filling the disk.
    [Fact]
    public void TheWaitingBatchesAreBoundedInCountAndBytesTheOldestGoingFirst()
    {
        var huge = $"{PATH_RGAME_EVENT}/{Start - 3 * Day}";
        // Prepares one batch that alone breaks the byte limit, ten small ones more than the count
        // allows, and one with too many events.
        using var game = new TestGame(prepare: () =>
        {
            CacheFile.Save(huge, new byte[MaxWaitingBytes + 1]);
            for (var batch = 0; batch < MaxBatches + 10; batch++) WriteBatch(Start - 2 * Day + batch, 1);
            WriteBatch(Start - Day, 120);
        });
        game.Host.Wait(10);

        Assert.False(CacheFile.IsFileExist(huge));
        // There were MaxBatches + 12 older batches. The huge one and the 11 oldest small ones go,
        // which makes the 12 in the message and leaves the small one numbered 11 as the oldest.
        // This start's own batch then makes MaxBatches + 1.
        Assert.Equal(MaxBatches + 1, BatchFiles.Length);
        Assert.Equal($"{Start - 2 * Day + 11}", Path.GetFileName(BatchFiles[0]));
        var dropped = Assert.Single(game.Errors, error => error.Contains("of the oldest event batches", StringComparison.Ordinal));
        Assert.StartsWith("[RGameCenter] 12 of the oldest", dropped);
        Assert.Contains(game.Errors, error => error.Contains("holds 120 events, and only its newest 50 are kept", StringComparison.Ordinal));
        game.Logged.Clear();
    }

    /// <summary>
    /// An objection counts as an answer too: the batch that was sent is deleted in both cases, and
    /// is not sent again.
    /// </summary>
    [Theory]
    [InlineData(Accepted)]
    [InlineData("""{"E": "Unknown application"}""")]
    public void EventsOfTheMeantimeJoinTheBatchOnceThePlatformHasAnswered(string reply)
    {
        using var server = new LoopbackServer(_ => Reply.Ok(reply));
        using var game = StartUpload(server);

        SetAccount("ada", "Ada");
        Assert.Equal("close open login", Types(JArray.OptParse(Read(PATH_RGAME_EVENT_PENDING))));
        // The pending file disappears when its events have been moved to a batch, so its absence
        // marks the end of the exchange.
        game.Host.WaitFor(() => Read(PATH_RGAME_EVENT_PENDING) is null);

        Assert.Equal("close open login", Types(Recorded));
    }

    [Theory]
    [InlineData(Outage.Refuses)]
    [InlineData(Outage.Fails)]
    [InlineData(Outage.Garbage)]
    [InlineData(Outage.Endless)]
    [InlineData(Outage.Hangs)]
    [InlineData(Outage.Bloated)]
    public void AnOutageLosesNoEvent(Outage outage)
    {
        using var server = Service.Suffering(outage);
        using var game = StartUpload(server);

        SetAccount("ada", "Ada");
        // A hanging request ends only by the time-out, which runs on game time, so that time must
        // be made to pass. The other outages end by themselves.
        if (outage == Outage.Hangs) game.Host.Wait(HttpManager.DEFAUT_TIMEOUT + 1);
        game.Host.WaitFor(() => game.Errors.Any(error => error.StartsWith("[RGameCenter] Report failed: ")));

        // The uploaded open and login are still there, and the pending events follow them in the
        // order in which they happened.
        Assert.Equal("open login close open login", Types(Recorded));
    }

    [Fact]
    public void AKillDuringAnUploadLosesNoEvent()
    {
        using var server = Service.Suffering(Outage.Hangs);
        using var game = StartUpload(server);
        SetAccount("ada", "Ada");

        game.Restart(killed: true);

        // The next start finds both the batch that was being sent and the pending events, and adds
        // its own login, as no time has passed to end the session.
        Assert.Equal("open login close open login login", Types(Recorded));
    }

    [Fact]
    public void ThePlatformsObjectionIsLoggedAsOneShortLine()
    {
        using var server = new LoopbackServer(_ => Reply.Ok(new JObject { ["E"] = Service.Rant }.ToString()));
        using var game = StartUpload(server);

        game.Host.WaitFor(() => game.Errors.Any());

        Assert.Equal("[RGameCenter] Report error: " + Service.RantExcerpt, Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData("""{"P": true}""", true)]
    [InlineData("""{"E": "Unknown application", "P": true}""", false)]
    [InlineData("<html>", false)]
    public void TheRedPointIsAskedForTheCurrentAccount(string reply, bool isLit)
    {
        const string path = "/api/feedback/redpoint";
        using var server = new LoopbackServer(request => Reply.Ok(request.Path == path ? reply : Accepted));
        using var game = StartUpload(server);
        SetAccount("ada", "Ada");
        // Null until the callback runs, so that an answer of false can be told from no answer yet.
        bool? answer = null;

        // The name passed here has no effect: the request below carries ada, the account that was
        // set. An E in the reply outweighs P, so the second case stays unlit.
        CheckFeedbackRedPoint("someone else", lit => answer = lit);
        game.Host.WaitFor(() => answer is not null);

        Assert.Equal(isLit, answer);
        Assert.Equal(
            $$"""{"appId":"sudoku-desktop","udid":"{{Client.Ins.Native.GetDeviceID()}}","uid":"ada"}""",
            Parameters(server.Requests.Single(request => request.Path == path)).ToString());
    }

    [Fact]
    public void WithoutAPlatformNothingIsSentOrReportedAndOldBatchesAreDropped()
    {
        using var game = new TestGame(
            adjust: world => world with { Web = () => throw new InvalidOperationException("The web was used.") },
            prepare: () =>
            {
                WriteBatch(Start - 14 * Day, 50);
                WriteBatch(Start - 13 * Day, 50);
                WriteBatch(Start - Day, 49);
            });
        game.Host.Wait(60);

        // The batch of 14 days ago is dropped and the one of 13 days is kept. The last name is
        // this start's own batch.
        Assert.Equal([$"{Start - 13 * Day}", $"{Start - Day}", $"{Start}"], BatchFiles.Select(Path.GetFileName));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheOlderPreferencesMoveIntoFiles()
    {
        // Describes a session abc opened 500 seconds ago and last seen alive 100 seconds ago. That
        // is more than the 30 seconds a session survives, so it is closed at Start - 100, after
        // the old event and before the new session.
        Dictionary<string, string> older = new()
        {
            [PREF_HB_INTERVAL] = "90",
            [PREF_CONFIG] = """{"is_time": 42}""",
            [PREF_SE_NOW] = $"abc,{Start - 500}",
            [PREF_SE_ALIVE] = $"{Start - 100}",
            [PREF_SE_LOG] = """[{"type": "old"}]""",
        };

        using var game = new TestGame(prepare: () =>
        {
            foreach (var (key, value) in older) Preferences.SetString(key, value);
        });

        Assert.Equal((42, """{"hbInterval":90}"""), (Client.Ins.Config.is_time, Read(PATH_PARAM)));
        Assert.Equal("old close open login", Types(Recorded));
        Assert.Equal($$"""{"type":"close","sid":"abc","time":{{Start - 100}}}""", Recorded[1].ToString());
        // The old keys must be gone, or a later start would find the same events again.
        Assert.DoesNotContain(older.Keys, Preferences.Has);
    }

    /// <summary>Stops in the frame in which the upload has left, so that its answer is still to come.</summary>
    private static TestGame StartUpload(LoopbackServer server, Action? prepare = null)
    {
        // The game starts without a platform, so open and login are already in a batch when the
        // host is set; the next frame sends them. The caller disposes of the game.
        var game = new TestGame(prepare: prepare);
        ServiceHosts.Current = new ServiceHosts { PartnerHost = server.Url };
        game.Host.Step();
        return game;
    }

    private static void WriteBatch(long time, int count) => CacheFile.Save(
        $"{PATH_RGAME_EVENT}/{time}", JArray.From(Enumerable.Range(0, count), n => new JObject { ["n"] = n }).ToString());

    /// <summary>
    /// Null means that the file does not exist, which the tests use to see that pending events have
    /// moved.
    /// </summary>
    private static string? Read(string file) => CacheFile.Read(file, out var text) ? text : null;

    private static string Types(IEnumerable<JToken> events) => string.Join(' ', events.Select(entry => entry["type"].AsString()));

    /// <summary>
    /// Undoes the upload's raw deflate compression and returns the object under P, in which every
    /// request wraps its parameters.
    /// </summary>
    private static JObject Parameters(ServedRequest request)
    {
        using var reader = new StreamReader(new DeflateStream(new MemoryStream(request.Body), CompressionMode.Decompress));
        return JObject.OptParse(reader.ReadToEnd())["P"].AsObject();
    }
}
