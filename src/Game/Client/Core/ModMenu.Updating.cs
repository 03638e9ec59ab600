/*
 * Runs the menu's update check, with this object as the listener that UpdateManager calls back. A
 * found patch is fetched at once and marks hasPatch as Downloading; the next OnPassUpdate then
 * restarts the game. With no patch pending, that callback only records the time, which holds off
 * further checks.
 */
namespace Sudoku.Game;

public sealed partial class ModMenu : IUpdateListener
{
    private const long UpdateIntervalSeconds = 10800;

    /// <summary>When a check last found nothing to fetch, in Unix seconds; 0 until one has.</summary>
    private static long passUpdateTime;

    private PatchState hasPatch;

    /// <summary>
    /// A static field outlives the menu, so shutting down clears it and the next start checks
    /// again.
    /// </summary>
    static ModMenu() => Application.ShutDown += () => passUpdateTime = 0;

    private enum PatchState { None, Downloading, Installed }

    /// <summary>Asks for an update, unless a check has passed within the last three hours.</summary>
    public void CheckUpdateIfNeed()
    {
        // A difference of exactly 10800 still skips the check. While passUpdateTime is 0 the
        // difference is the whole Unix time, so the check runs.
        if (TimeUtil.Timestamp - passUpdateTime <= UpdateIntervalSeconds) return;
        var client = Client.Ins;
        var customData = new JObject
        {
            ["appId"] = client.Config.RGameAppID,
            ["pkgType"] = client.Native.GetPkgType(),
            ["udid"] = client.Native.GetDeviceID(),
        };
        UpdateManager.Ins.CheckUpdate(client.Config.CheckUpdateURL ?? "", customData, this);
    }

    public void OnPassUpdate()
    {
        passUpdateTime = TimeUtil.Timestamp;
        if (hasPatch == PatchState.Downloading) hasPatch = PatchState.Installed;
        if (hasPatch != PatchState.Installed) return;
        Client.RestartGame();
        hasPatch = PatchState.None;
    }

    public void OnFindMainUpdate(string info) => UpdateManager.Ins.GoToMainUpdate();

    public void OnFindPatchUpdate(string info, float size)
    {
        Log.Message($"Find patch: {info}, {size}");
        hasPatch = PatchState.Downloading;
        UpdateManager.Ins.GotoPatchUpdate();
    }

    public void OnPatchDownloadProgress(string patchName, float currentProgress, int currentPatch, int totalPatch) { }

    public void OnPatchDownloadFail(string error) { }

    public void OnPatchDownloadFinish() { }

    public void OnVerifyStart() { }

    public void OnVerifyFail() { }

    public void OnVerifySuccess() { }

    public void OnError(string error) => Log.Error("热更新出错: " + error);

    protected override void OnApplicationPause(bool paused)
    {
        // Zero means that no check has passed yet, so returning from a pause starts none; the
        // first comes from OnClientReady.
        if (!paused && passUpdateTime != 0 && Client.IsInited) CheckUpdateIfNeed();
    }
}
