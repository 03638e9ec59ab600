namespace Sudoku.Framework.Ui.Widgets;

/// <summary>Shows or hides objects, once, by the answer of a method that the layout names.</summary>
public sealed class ShowByFunc : Component
{
    public Component? InvokeTarget;
    public string? FuncName;

    /// <summary>The answer on which the objects are shown.</summary>
    public bool Show;

    /// <summary>The component's own object when there are none.</summary>
    public SceneObject[] Targets = [];

    protected override void OnWake()
    {
        if (InvokeTarget is null || string.IsNullOrEmpty(FuncName)) return;
        var name = $"{InvokeTarget.GetType().Name}.{FuncName}";
        if (MemberByName.Method(InvokeTarget, FuncName) is not { } method)
            Log.Error($"ShowByFunc: {name} not found!");
        else if (method.Invoke(InvokeTarget, null) is not bool answer)
            Log.Error($"ShowByFunc: {name} should return bool!");
        else
            foreach (var target in Targets.DefaultIfEmpty(Owner)) target.Active = answer == Show;
    }
}
