namespace Sudoku.Framework.Samples;

/// <summary>Draws a button that greys the graphic on its object, and restores it.</summary>
public sealed class TestUGUIGrey : Component, IGuiDrawer
{
    public void OnGui()
    {
        if (!Gui.Button("Toggle")) return;
        var graphic = Owner.Require<Graphic>();
        UGUIGrey.SetGreyMaterail(graphic, !UGUIGrey.IsGrey(graphic));
    }
}
