namespace Sudoku.Engine.Immediate;

/// <summary>
/// The immediate-mode interface for developers' tools, drawn over everything else. Call it from
/// <see cref="IGuiDrawer.OnGui"/>: controls are set out in the order of the calls, from the top-left corner with y down,
/// and one without a given size takes what it needs or what is left. A control's object is named after its text.
/// </summary>
public static partial class Gui
{
    /// <summary>Above any layer that an application would choose, but for the one that is meant to show over its tools.</summary>
    public const int SortingLayer = int.MaxValue - 1;

    /// <summary>Scales and moves what is drawn from now on, from its own units to window pixels.</summary>
    public static Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies the textures drawn from now on.</summary>
    public static Color Tint { get; set; } = Color.White;

    public static void Label(string text, float? width = null, float? height = null) => Next<GuiLabel>(width, height).Show(text);

    /// <summary>A text that looks like a field but cannot be edited.</summary>
    public static void ValueBox(string text, float? width = null, float? height = null) =>
        Next<GuiValueBox>(width, height).Show(text);

    /// <returns>Whether it has just been clicked.</returns>
    public static bool Button(string text, float? width = null, float? height = null) =>
        Next<GuiButton>(width, height).Show(text, isChosen: false);

    /// <returns>The new state.</returns>
    public static bool Toggle(bool isOn, string text, float? width = null, float? height = null) =>
        Next<GuiButton>(width, height).Show(text, isOn) ? !isOn : isOn;

    /// <returns>The text as it has been edited.</returns>
    public static string TextField(string text, float? width = null, float? height = null) =>
        Next<GuiTextField>(width, height).Edit(text);

    /// <summary>Equal buttons in rows, of which one is chosen.</summary>
    /// <returns>The index of the one that has just been clicked; else <paramref name="selected"/>.</returns>
    public static int SelectionGrid(int selected, IReadOnlyList<string> texts, int columns, float? width = null)
    {
        var chosen = selected;
        using var grid = Column(width);
        for (var first = 0; first < texts.Count; first += columns)
        {
            using var row = Row();
            for (var index = first; index < first + columns; index++)
            {
                if (index >= texts.Count) FlexibleSpace();
                else if (Next<GuiGridButton>(null, null).Show(texts[index], index == selected)) chosen = index;
            }
        }

        return chosen;
    }

    public static void Space(float length)
    {
        var isInRow = GuiPass.Group is GuiRow;
        Next<GuiSpace>(isInRow ? length : 0, isInRow ? 0 : length);
    }

    /// <summary>Takes up the room that its row or column has left.</summary>
    public static void FlexibleSpace() => Next<GuiSpace>(null, null);

    /// <summary>Stretches a picture over a rectangle, under all windows. It stops the pointer.</summary>
    public static void DrawTexture(Rect rect, Picture picture) => GuiPass.Desk.Next<GuiTexture>().Show(rect, picture);

    private static T Next<T>(float? width, float? height) where T : GuiNode, new()
    {
        var node = GuiPass.Group.Next<T>();
        (node.Width, node.Height) = (width, height);
        return node;
    }
}
