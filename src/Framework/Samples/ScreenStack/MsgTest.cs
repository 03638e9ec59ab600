namespace RUI;

/// <summary>Logs every hook that the stack and the pool send to its object.</summary>
public sealed class MsgTest : Component, IUIPoolBehaviour, IUIStackBehaviour
{
    public void OnUISpawned() => Tell("OnUISpawned");

    public void OnUIDespawn() => Tell("OnUIDespawn");

    public void OnUIShow(object[] args) => Tell($"OnUIShow : {string.Concat(args)}");

    public void OnUIClose() => Tell("OnUIClose");

    public void OnUIPause(bool cover) => Tell($"OnUIPause {cover}");

    public void OnUIResume(bool fromCover) => Tell($"OnUIResume{fromCover}");

    private void Tell(string hook) => Log.Message($"{Owner.Name} {hook}");
}
