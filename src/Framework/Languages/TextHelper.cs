namespace Sudoku.Framework.Languages;

/// <summary>Gives the label on its object the text of <see cref="Key"/> when it wakes.</summary>
public sealed class TextHelper : Component
{
    public string? Key;

    /// <summary>What the label read when it was designed.</summary>
    public string OriginStringValue = "";

    private Text? Label => Owner.Get<Text>();

    /// <summary>An editing aid: takes the label's text and its choice of font away.</summary>
    public void ClearLabel()
    {
        if (Label is { } label) (label.Value, label.Weight) = ("", FontWeight.Regular);
    }

    /// <summary>An editing aid: puts the designed text back into an empty label.</summary>
    public void RestoreLabel()
    {
        if (Label is { Value: "" } label) label.Value = OriginStringValue;
    }

    protected override void OnWake()
    {
        if (!string.IsNullOrEmpty(Key)) Label?.Value = Key.ToLocalized();
    }
}
