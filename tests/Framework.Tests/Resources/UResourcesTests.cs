/*
 * Checks where resources come from: downloaded bundles first, then packaged assets, and for web
 * content a cache on disk. Tests plant bundle files, load through UResources and step the host to
 * let asynchronous answers arrive. An opened bundle is kept until the scene changes, so the order
 * of planting, loading and changing scenes decides what a test sees. Web tests use a local server
 * and count its requests to tell a cached answer from a fetched one.
 */
namespace Sudoku.Framework.Tests.Resources;

public sealed class UResourcesTests : IDisposable
{
    private readonly TestApp _app = new();

    /// <summary>
    /// The packaged version is what loading falls back on when no usable bundle is found.
    /// </summary>
    public UResourcesTests() => Assets.Register("Help/Rules", new TextAsset("Rules", "packaged"));

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Loads again at each use, so tests can compare the answer before and after a change.
    /// </summary>
    private static string? Rules => UResources.Load<TextAsset>("Help/Rules")?.Text;

    [Fact]
    public void ADownloadedBundleWinsAndIsReadOnlyOncePerScene()
    {
        Assert.Equal("packaged", Rules);
        Assert.Null(UResources.Load("Help/Rules", typeof(SoundClip)));

        // In a file name _!_ stands for the slash of the resource path. The entry's own path is
        // ignored apart from its last part, and nothing is unpacked to disk, as the directory
        // search below confirms.
        var file = Bundles.Plant("Help_!_Rules", Bundles.Zip("../../Rules.txt", "first"));
        Assert.Equal("first", Rules);
        File.WriteAllBytes(file, Bundles.Zip("Rules.txt", "second"));
        Assert.Equal("first", Rules);
        Assert.Empty(Directory.GetFiles(_app.Folder, "Rules.txt", SearchOption.AllDirectories));

        Scene.Register("Next", () => { });
        Scene.Load("Next");
        // Changing the scene drops the opened bundle, so the rewritten file is read at last.
        _app.Host.Step(2);
        Assert.Equal("second", Rules);
    }

    [Fact]
    public void ABundleCarriesTheFormatsThatWereAdded()
    {
        // Ties a file extension to a function that makes the asset from the entry's bytes; this
        // one hands them over unchanged.
        AssetBundle.AddFormat(".bank", bytes => bytes);
        Bundles.Plant("Easy_!_0", Bundles.Zip("0.bank", "puzzles"));

        Assert.Equal("puzzles"u8.ToArray(), UResources.Load<byte[]>("Easy/0"));
    }

    [Fact]
    public void ABundleCannotTakeALayoutAway()
    {
        Assets.RegisterTemplate("UI/Board", () => new SceneObject("Board"));
        Bundles.Plant("UI_!_Board", Bundles.Zip("Board.txt", "not a layout"));

        // The type asked for decides the source: the text comes from the bundle, and the template
        // is still found among the packaged assets.
        Assert.NotNull(UResources.Load<TextAsset>("UI/Board"));
        Assert.NotNull(UResources.Load<Template>("UI/Board"));
    }

    [Fact]
    public void CallersOfOneAsynchronousLoadShareItsResultInOrder()
    {
        List<(string Caller, object? Result)> answers = [];
        UResources.LoadAsync("Data", result => answers.Add(("first", result)));
        UResources.LoadAsync<TextAsset>("Data", result => answers.Add(("second", result)));
        Assert.Empty(answers);

        _app.Host.Step();

        Assert.Equal(["first", "second"], answers.Select(answer => answer.Caller));
        // Both callers get the same object, so the second request joined the first even though one
        // named a type and the other did not.
        Assert.Same(Assert.IsType<TextAsset>(answers[0].Result), answers[1].Result);
    }

    [Fact]
    public void AFileThatIsNoBundleIsSetAsideAndLeavesNobodyWaiting()
    {
        var file = Bundles.Plant("Help_!_Rules", [1, 2, 3]);
        Assert.Equal("packaged", Rules);
        // The broken file is gone from its place after one attempt, so the next load does not
        // stumble over it.
        Assert.False(File.Exists(file));

        Bundles.Plant("Help_!_Rules", [4, 5, 6]);
        List<object?> answers = [];
        UResources.LoadAsync("Help/Rules", answers.Add);
        _app.Host.Step();

        Assert.Equal("packaged", Assert.IsType<TextAsset>(Assert.Single(answers)).Text);
        // One error for each of the two broken files, logged by the direct and by the asynchronous
        // load.
        Assert.Equal(2, _app.Errors.Count());
    }

    [Fact]
    public void ASceneRequestWaitsOnlyWhenThereIsABundleToOpen()
    {
        Scene.Register("Menu", () => { });
        Bundles.Plant("Menu", Bundles.Zip("Menu.json", "{}"));
        List<string> answers = [];

        UResources.ReqSceneAsync("Menu", can => answers.Add($"opened {can}"));
        UResources.ReqSceneAsync("Nowhere", can => answers.Add($"unknown {can}"));
        _app.Host.Step();
        UResources.ReqSceneAsync("Menu", can => answers.Add($"cached {can}"));

        // The unknown scene is answered first although it was asked for second, because nothing
        // has to be opened for it. The last request comes after the only frame, so a bundle that
        // is already open is answered at once.
        Assert.Equal(["unknown False", "opened True", "cached True"], answers);
    }

    [Fact]
    public void SavedWebContentIsServedFromDiskUntilItIsRemoved()
    {
        using var server = new LoopbackServer(_ => Reply.Ok("picture"));
        var (dir, url) = (CacheFile.RootDir + "Images/ad", server.Url + "/a.png");

        // The inner LoadAsset runs first and fetches from the server; SaveAsset then stores its
        // result, and the next load needs no request.
        Assert.True(UResources.SaveAsset(dir, url, UResources.LoadAsset(dir, url)));
        Assert.Equal("picture", UResources.LoadAsset(dir, url).Text);
        Assert.Single(server.Requests);

        Assert.True(UResources.RemoveAsset(dir, url));
        WebCall? again = null;
        UResources.LoadAssetAsync(dir, url, call => again = call);
        _app.Host.WaitFor(() => again is not null);
        Assert.Equal(2, server.Requests.Count);
    }

    /// <summary>
    /// The file name is the directory's text followed by a number worked out from the address.
    /// These values must stay the same between runs and releases, or files saved earlier would no
    /// longer be found.
    /// </summary>
    [Theory]
    [InlineData("", "ad371857150")]
    [InlineData("http://example.com/a.png", "ad1715977726")]
    [InlineData("abc\0ignored", "ad1099313834")]
    public void ACacheFileIsNamedByTheHashOfItsAddress(string url, string file)
    {
        UResources.SaveAsset(CacheFile.RootDir + "ad", url, WebCall.Failed(url, "any"));

        Assert.True(CacheFile.IsFileExist(file));
    }

    [Fact]
    public void AnAddressCannotNameALocalFile()
    {
        // The file really exists, so the error below comes from the kind of address and not from a
        // missing file.
        CacheFile.Save("secret", "secret");

        Assert.NotNull(UResources.LoadAsset(CacheFile.RootDir, $"file://{CacheFile.RootDir}secret").Error);
    }

    [Fact]
    public void ARequestThatIsNeverAnsweredTimesOutOnce()
    {
        // The server gets the request but gives no reply.
        using var server = new LoopbackServer(_ => null);
        List<string?> errors = [];
        HttpManager.SimpleGet(server.Url, (error, _) => errors.Add(error));

        // The limit lies between 19.8 and 24.8 seconds of waiting, and the callback must run
        // exactly once.
        _app.Host.Wait(19.8);
        Assert.Empty(errors);
        _app.Host.Wait(5);
        Assert.Equal(["TimeOut"], errors);
    }
}
