/*
 * Builds the "Layouts" sheet of the gallery, in three sections from top to bottom. The running y
 * carries the layout: each section starts below the height of the one before, and Section adds its
 * caption's 60 and returns where the pieces go. The host then runs a step and turns the wheel over
 * the finished list.
 */
using Sudoku.Game;

namespace Sudoku.Workbench.Gallery;

public sealed partial class WidgetScenes
{
    private const int ListRows = 14;
    private const float ListHeight = 560;
    private const float Cell = 150;

    /// <summary>A list scrolled part of the way by the wheel, rows and columns that share out their room, a grid and a faded group.</summary>
    private static void ShowLayouts(Session game)
    {
        var sheet = Sheet("Layouts");
        var y = Section(sheet, "Scroll view, turned by the wheel", 170);
        var list = sheet.ScrollColumn("List", Place.At(Left, y, Wide, ListHeight), spacing: 16, new Padding(0, 16));
        // Rows count from 1, so the names run from Row1 to Row14.
        for (var row = 1; row <= ListRows; row++)
        {
            var card = list.Card($"Row{row}", Kit.Band(RowHeight)).Owner;
            card.Label("Caption", Place.Fill(Kit.Margin, 0, Kit.Margin, 0), TextStyle.Item.Left).Value = $"Row {row}";
        }

        y = Section(sheet, "Row with a fixed and two flexible children", y + ListHeight + 40);
        var shares = sheet.Child("Shares", Place.At(Left, y, Wide, RowHeight)).AsRow(spacing: 20);
        shares.Box("Fixed", Place.Center(RowHeight, RowHeight), Tone.AccentFill, Image.Round);
        // The boxes have width 0, so their size comes from Flexible: of the room left beside the
        // fixed box and the gaps, one third and two thirds.
        foreach (var (name, share, tone) in (ReadOnlySpan<(string, float, Tone)>)[("One share", 1, Tone.Same), ("Two shares", 2, Tone.AccentSoft)])
        {
            var child = shares.Box(name, Place.Center(0, RowHeight), tone, 24).Owner;
            child.Add(new LayoutElement { Flexible = share });
            child.Label("Caption", Place.Fill(), TextStyle.Item.In(Tone.Accent)).Value = name;
        }

        y = Section(sheet, "Grid, and a group at 40 %", y + RowHeight + 40);
        // Three cells of 150 and two gaps of 10 make 470, which is why 20 is added.
        var grid = sheet.Child("Grid", Place.At(Left, y, 3 * Cell + 20, 3 * Cell + 20));
        grid.Add(new GridLayout { Columns = 3, CellSize = new(Cell), Spacing = new(10) });
        for (var digit = 1; digit <= 9; digit++)
            grid.Card($"Cell{digit}", Place.Center(Cell, Cell)).Owner.Label("Digit", Place.Fill(), TextStyle.Display.In(Tone.Accent)).Value = $"{digit}";

        // Starts 40 right of the grid's edge (570 against 530) and ends at Left + Wide, like the
        // sections above.
        var faded = sheet.Card("Faded", Place.At(Left + 3 * Cell + 60, y, Wide - 3 * Cell - 60, 3 * Cell + 20), Tone.AccentFill).Owner;
        faded.Add(new CanvasGroup { Alpha = 0.4f });
        faded.Icon("Icon", Place.TopCenter(60, 160, 160), Icons.Star, Tone.OnFill);
        faded.Label("Caption", Place.Bottom(60, 80, Kit.Margin), TextStyle.Heading.In(Tone.OnFill)).Value = "Faded as one";

        // Comes before the wheel, which finds the list by its name.
        game.Host.Step();
        game.Host.Wheel("List", notches: -2);
    }
}
