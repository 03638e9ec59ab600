namespace RPlugin.Update;

public interface IUpdateListener
{
    /// <summary>There is nothing to fetch, and what is installed is sound.</summary>
    void OnPassUpdate();

    /// <summary>Answer with <see cref="UpdateManager.GoToMainUpdate"/> to take the offer.</summary>
    void OnFindMainUpdate(string info);

    /// <summary>Answer with <see cref="UpdateManager.GotoPatchUpdate"/> to take the offer.</summary>
    void OnFindPatchUpdate(string info, float size);

    /// <param name="currentPatch">Counts from 1.</param>
    void OnPatchDownloadProgress(string patchName, float currentProgress, int currentPatch, int totalPatch);

    void OnPatchDownloadFail(string error);

    void OnPatchDownloadFinish();

    void OnVerifyStart();

    void OnVerifyFail();

    void OnVerifySuccess();

    /// <summary>The check itself failed.</summary>
    void OnError(string error);
}
