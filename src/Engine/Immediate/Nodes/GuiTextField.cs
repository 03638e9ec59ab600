namespace Sudoku.Engine.Immediate;

internal sealed class GuiTextField : GuiValueBox
{
    private static readonly Vector2 Size = new(80, GuiSkin.ControlHeight);

    private readonly TextInput _input;
    private string? _lastAnswer;

    public GuiTextField()
    {
        Object.Name = "TextField";
        _input = Object.Add(new TextInput { Text = Text });
    }

    protected override Vector2 Natural => Size;

    /// <summary>Typing holds, unless the caller has turned down the last answer or changed it.</summary>
    public string Edit(string text)
    {
        if (text != _lastAnswer) _input.Value = text;
        return _lastAnswer = _input.Value;
    }
}
