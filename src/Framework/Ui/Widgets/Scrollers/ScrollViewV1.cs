namespace Sudoku.Framework.Ui.Widgets;

/// <summary>Jumps a sideways scroll view to its start, its middle or its end.</summary>
public sealed class ScrollViewV1 : Component
{
    private const int LastPage = 2;

    public required ScrollView ScrollRect;

    public void SetCurPage(int index)
    {
        if (index is >= 0 and <= LastPage) ScrollRect.HorizontalNormalizedPosition = (float)index / LastPage;
    }
}
