namespace RUI;

/// <summary>A dialog for the scene's <see cref="UIStackTest"/> that takes its arguments both plain and typed.</summary>
public sealed class ActivePanelDialog : UIBehaviour
{
    private const int IdCount = 100;

    public static void Show(int score, string playerName, SceneObject go)
    {
        if (Scene.Find<UIStackTest>() is { } stack) stack.Overlay([stack.Black, stack.Dialog], score, playerName, go);
    }

    public override void OnUIShow(object[] args) => Log.Message($"对话款出现了,得分是{(int)args[0]}");

    public void OnUIShowArgs(int score, string playerName, SceneObject go) =>
        Log.Warning($" 活动对话框显示了 参数是 {score}{playerName}{go}");

    public override void OnUIPause(bool cover) => Log.Warning(cover ? "活动界面被覆盖了" : "活动界面被叠加了");

    protected override void OnWake() => Owner.GetInChildren<Text>(includeInactive: true)?.Value = $"id:{Dice.Range(0, IdCount)}";
}
