namespace Sudoku.Engine.Immediate;

/// <summary>A component that draws with <see cref="Gui"/>.</summary>
public interface IGuiDrawer
{
    /// <summary>Called in every frame while the component runs, and once more after a control has been used.</summary>
    void OnGui();
}
