namespace Sudoku.Engine.Immediate;

/// <summary>While it lasts, controls go into one row, column or scroll area.</summary>
public readonly struct GuiScope : IDisposable
{
    internal GuiScope(GuiGroup group) => GuiPass.OpenGroups.Push(group);

    public void Dispose() => GuiPass.OpenGroups.Pop();
}
