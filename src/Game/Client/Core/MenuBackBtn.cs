using Sudoku.Game;

namespace UI;

/// <summary>Closes the top group of the menu stack on a click, and on Escape while its own screen is in that group.</summary>
public sealed class MenuBackBtn : Component, IPointerClick
{
    public bool destroy = true;

    public void OnPointerClick(PointerEvent pointer) => ModMenu.Ins.Back(destroy);

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape) && ModMenu.Ins.IsInTopGroup(Owner) && Keyboard.TakePress(Key.Escape))
            ModMenu.Ins.Back(destroy);
    }
}
