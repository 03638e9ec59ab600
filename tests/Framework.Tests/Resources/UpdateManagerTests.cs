/*
 * Plays whole update runs against a local server, with the test class itself as the listener.
 * Update starts a check and steps the host until a callback calls EndWith; the callbacks collect
 * news in _heard, and Answer builds the server's replies from _patches, _patchUrl and _fixedReply.
 * Tests change those fields before calling Update, because the replies are made while it runs. The
 * cases cover installing and repairing patches, and refusing unsuitable names, digests, addresses
 * and answers.
 */
namespace Sudoku.Framework.Tests.Resources;

public sealed class UpdateManagerTests : IUpdateListener, IDisposable
{
    private const int VersionCode = 7;
    private const int LatestPatchVersion = 3;
    private const string RulesPatch = "Help_!_Rules";

    private static readonly byte[] Bundle = Bundles.Zip("Rules.txt", "patched");
    /// <summary>
    /// The digest is given in upper case, so the patch installs only if the check accepts that
    /// form.
    /// </summary>
    private static readonly Patch Sound = new(Version: 2, Size: 1.5f, MD5Util.GetMD5(Bundle).ToUpperInvariant());

    private readonly TestApp _app = new();
    private readonly LoopbackServer _server;
    private readonly List<string> _heard = [];
    /// <summary>
    /// A set, because progress may be reported many times for one patch and only the distinct name
    /// and position matter.
    /// </summary>
    private readonly HashSet<string> _progress = [];
    private readonly JObject _patches = new() { [RulesPatch] = Sound.ToJson() };
    private string _patchUrl;
    /// <summary>
    /// When set, it is sent for the check in place of the answer built from the fields.
    /// </summary>
    private string? _fixedReply;
    private bool _ended;

    public UpdateManagerTests()
    {
        _server = new LoopbackServer(Answer);
        // The update manager fills {0} with the patch name and {1} with its version, giving
        // /patch/Help_!_Rules-2 here.
        _patchUrl = _server.Url + "/patch/{0}-{1}";
    }

    public void Dispose()
    {
        _server.Dispose();
        _app.Dispose();
    }

    [Fact]
    public void SwitchedOffItSendsNothing()
    {
        UpdateManager.Ins.Init(VersionCode, enable: false);
        UpdateManager.Ins.CheckUpdate("not an address, which would fail at once", null, this);
        _app.Host.Step(5);

        Assert.Empty(_heard);
        // Switched off, the version is -1, which differs from the 0 of a game that is switched on
        // but has no patches.
        Assert.Equal(-1, UpdateManager.Ins.PatchVersionCode);
    }

    [Fact]
    public void APatchIsFetchedVerifiedAndLoadedAndFetchedAgainOnceDamaged()
    {
        var obsolete = Bundles.Plant("Obsolete", [1]);
        // An empty digest marks a file to delete. It takes a place in the progress count, but its
        // size of 9 is not in the offered total, which stays 1.5.
        _patches["Obsolete"] = new Patch(1, Size: 9, MD5: "").ToJson();

        Assert.Equal(["patches: news 1.5", "finished", "verifying", "sound", "passed"], Update());
        // The version fields are joined to the parameters given by the caller. The ampersand shows
        // that the form value is escaped, since it would otherwise end the field.
        Assert.Equal("""{"version":7,"patchVersion":0,"appId":"a&b"}""", _server.Requests[0].Form("P"));
        Assert.Equal([$"{RulesPatch} 1/2", "Obsolete 2/2"], _progress.Order());
        Assert.False(File.Exists(obsolete));
        Assert.Equal("patched", UResources.Load<TextAsset>("Help/Rules")?.Text);

        // The index still lists the patch but its content no longer matches, so the next run must
        // find the damage and fetch it again.
        File.WriteAllText(ResManager.FullDownloadDir + RulesPatch, "rot");
        _app.Relaunch();

        // Verifying begins before the offer arrives and its failure is heard after it. The offer
        // itself shows that the damaged game did not report version 3, since Answer would then
        // have said it was up to date.
        Assert.Equal(["verifying", "patches: news 1.5", "unsound", "finished", "verifying", "sound", "passed"], Update());
        Assert.Equal(LatestPatchVersion, UpdateManager.Ins.PatchVersionCode);
        Assert.Equal("patched", UResources.Load<TextAsset>("Help/Rules")?.Text);
    }

    /// <summary>
    /// Patches belong to one game version and are known only through the index. If either does not
    /// fit, Init returns to patch version 0 and the bundle is no longer found; no packaged asset is
    /// registered here, so loading gives null.
    /// </summary>
    [Theory]
    [InlineData(VersionCode + 1, false)]
    [InlineData(VersionCode, true)]
    public void PatchesOfAnotherVersionOrWithoutAReadableIndexAreThrownAway(int versionCode, bool damageIndex)
    {
        Update();
        if (damageIndex) File.WriteAllText(UpdateManager.Full_Index_File_Path, "rot");
        _app.Relaunch();

        UpdateManager.Ins.Init(versionCode, enable: true);

        Assert.Equal(0, UpdateManager.Ins.PatchVersionCode);
        Assert.Null(UResources.Load("Help/Rules"));
    }

    /// <summary>
    /// A patch name becomes a file name in the download folder, so separators, "..", an empty name
    /// and the index file's own name in any letter case are refused. Deletions go through the same
    /// check, as they could otherwise remove a file outside the folder.
    /// </summary>
    [Theory]
    [InlineData("../SaveData", false)]
    [InlineData("../SaveData", true)]
    [InlineData("..\\SaveData", false)]
    [InlineData("..", false)]
    [InlineData("", false)]
    [InlineData(".patchIndex", false)]
    [InlineData(".PATCHINDEX", true)]
    public void ANameThatIsNoPlainFileNameFailsTheDownload(string name, bool deletion)
    {
        CacheFile.Save("SaveData", "precious");
        _patches.Clear();
        _patches[name] = (deletion ? Sound with { MD5 = "" } : Sound).ToJson();

        AssertNothingIsInstalled();
        // Only the check itself was sent: the name is refused before any download begins.
        Assert.Single(_server.Requests);
        Assert.Equal("precious", File.ReadAllText(CacheFile.RootDir + "SaveData"));
    }

    [Fact]
    public void APatchWithAnotherDigestIsNotInstalled()
    {
        _patches[RulesPatch] = (Sound with { MD5 = MD5Util.GetMD5("other") }).ToJson();

        AssertNothingIsInstalled();
    }

    /// <summary>
    /// In turn: a local file, a page the server does not have, and a placeholder for which there is
    /// no argument.
    /// </summary>
    [Theory]
    [InlineData("file://ROOT{0}")]
    [InlineData("SERVER/missing/{0}")]
    [InlineData("SERVER/patch/{5}")]
    public void AnAddressThatLeadsToNoWebContentFailsTheDownload(string url)
    {
        // A matching bundle lies at the local address, so the first case would succeed if file
        // addresses were followed.
        CacheFile.Save(RulesPatch, Bundle);
        _patchUrl = url.Replace("ROOT", CacheFile.RootDir).Replace("SERVER", _server.Url);

        AssertNothingIsInstalled();
    }

    /// <summary>
    /// The listener hears about a new package whatever its address, but GoToMainUpdate opens the
    /// https page and not the local program. An answer that is not JSON becomes an ordinary error
    /// for the listener.
    /// </summary>
    [Theory]
    [InlineData("""{"E":"closed","P":{"Type":2}}""", "error: closed", 0)]
    [InlineData("<html>", "error: The update service's answer could not be read", 0)]
    [InlineData("""{"P":{"Type":1,"Info":"big","URL":"https://example.com/new"}}""", "package: big", 1)]
    [InlineData("""{"P":{"Type":1,"Info":"big","URL":"file:///bin/sh"}}""", "package: big", 0)]
    public void OtherAnswersReachTheListenerAndOnlyWebPagesAreOpened(string reply, string heard, int pagesOpened)
    {
        _fixedReply = reply;

        Assert.Equal([heard], Update());
        Assert.Equal(pagesOpened, _app.Host.OpenedUrls.Count);
    }

    private void AssertNothingIsInstalled()
    {
        // Besides the final news, the folder must be empty, index included, and the version still
        // 0, so a failed run leaves nothing half done.
        Assert.Equal("failed", Update()[^1]);
        Assert.Empty(Directory.GetFiles(ResManager.FullDownloadDir));
        Assert.Equal(0, UpdateManager.Ins.PatchVersionCode);
    }

    /// <summary>Checks, takes the first offer, and gives what the listener heard until the end.</summary>
    private List<string> Update()
    {
        _heard.Clear();
        _ended = false;
        UpdateManager.Ins.Init(VersionCode, enable: true);
        UpdateManager.Ins.CheckUpdate(_server.Url + "/check", new JObject { ["appId"] = "a&b" }, this);
        // Runs frames until EndWith has been called; a callback that ends a run without it would
        // leave this waiting.
        _app.Host.WaitFor(() => _ended);
        return _heard;
    }

    private Reply Answer(ServedRequest request)
    {
        // Only the exact name and version are served, so a wrongly filled address gets NotFound.
        if (request.Path == $"/patch/{RulesPatch}-{Sound.Version}") return Reply.Ok(Bundle);
        if (request.Path != "/check") return Reply.NotFound;
        // The answer depends on the patch version the game reports: 3 gives Type 0, nothing to do,
        // and any other gives Type 2, an offer of patches.
        var upToDate = JObject.OptParse(request.Form("P"))["patchVersion"].AsInt() == LatestPatchVersion;
        var answer = new JObject
        {
            ["Type"] = upToDate ? 0 : 2,
            ["PatchVersion"] = LatestPatchVersion,
            ["Info"] = "news",
            ["URL"] = _patchUrl,
            ["Patches"] = _patches,
        };
        return Reply.Ok(_fixedReply ?? new JObject { ["P"] = answer }.ToString());
    }

    private void EndWith(string news)
    {
        _heard.Add(news);
        _ended = true;
    }

    void IUpdateListener.OnFindMainUpdate(string info)
    {
        UpdateManager.Ins.GoToMainUpdate();
        EndWith($"package: {info}");
    }

    void IUpdateListener.OnFindPatchUpdate(string info, float size)
    {
        // Invariant formatting keeps 1.5 from becoming 1,5 under another culture.
        _heard.Add(FormattableString.Invariant($"patches: {info} {size}"));
        // An offer after the download has finished would otherwise be accepted again and again, so
        // the run ends with news that no test expects.
        if (_heard.Contains("finished")) EndWith("offered again");
        else UpdateManager.Ins.GotoPatchUpdate();
    }

    void IUpdateListener.OnPatchDownloadProgress(string patchName, float currentProgress, int currentPatch, int totalPatch) =>
        _progress.Add($"{patchName} {currentPatch}/{totalPatch}");

    void IUpdateListener.OnPatchDownloadFinish() => _heard.Add("finished");

    void IUpdateListener.OnVerifyStart() => _heard.Add("verifying");

    void IUpdateListener.OnVerifyFail() => _heard.Add("unsound");

    void IUpdateListener.OnVerifySuccess() => _heard.Add("sound");

    void IUpdateListener.OnPassUpdate() => EndWith("passed");

    void IUpdateListener.OnPatchDownloadFail(string error) => EndWith("failed");

    void IUpdateListener.OnError(string error) => EndWith($"error: {error}");
}
