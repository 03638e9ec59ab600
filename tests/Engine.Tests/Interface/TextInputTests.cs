/*
 * Types, presses and taps through the headless host into a text field and checks its value, the
 * text it shows, its caret and the keyboard focus. The constructor taps the field "Name" first,
 * because typing goes to the field with the focus. Where the caret matters, a test types "|" and
 * looks for it in the value.
 */
namespace Sudoku.Engine.Tests.Interface;

public sealed class TextInputTests : IDisposable
{
    private readonly TestApp _app = new(host => host with { ScreenSize = (1080, 1920) });
    private readonly SceneObject _canvas;
    private readonly TextInput _input;

    public TextInputTests()
    {
        _canvas = TestApp.NewCanvas();
        _input = NewField("Name", y: 0);
        Host.Tap("Name");
    }

    private HeadlessHost Host => _app.Host;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Home, Delete and Backspace on "abc" leave "|bc", since Backspace at the start removes
    /// nothing. An emoji of two UTF-16 units, or a letter with its combining accent, counts as one
    /// character for a key.
    /// </summary>
    [Theory]
    [InlineData("abc", "ab|", Key.Backspace)]
    [InlineData("abc", "|bc", Key.Home, Key.Delete, Key.Backspace)]
    [InlineData("abc", "ab|c", Key.Home, Key.End, Key.Right, Key.Left)]
    [InlineData("a😀e\u0301", "a|e\u0301", Key.Left, Key.Backspace)]
    [InlineData("ab", "aonetwo|b", Key.Left, Key.Paste)]
    public void KeysEditWholeCharactersAtTheCaret(string typed, string expected, params Key[] keys)
    {
        Host.Clipboard = "one\r\ntwo";
        Host.Type(typed);
        foreach (var key in keys) Host.Press(key);
        Host.Type("|");

        Assert.Equal(expected, _input.Value);
    }

    [Fact]
    public void APasswordIsMaskedAndCutAtTheLimitBetweenCharacters()
    {
        (_input.IsPassword, _input.CharacterLimit) = (true, 4);
        Assert.Contains(_input.Placeholder, Stage.Visible);

        // The emoji's two units would bring the text to five, over the limit of 4, so it is cut
        // before the emoji and the "d" is lost too.
        Host.Type("abc😀d");

        Assert.Equal(("abc", "•••"), (_input.Value, _input.Text.Value));
        Assert.DoesNotContain(_input.Placeholder, Stage.Visible);
    }

    [Fact]
    public void ACompositionIsShownButBecomesTheValueOnlyWhenCommitted()
    {
        Host.Type("a");
        InputQueue.TextComposed("ni");
        // While a composition is open, Backspace must not eat the "a" already entered.
        Host.Press(Key.Backspace);
        Assert.Equal(("a", "ani"), (_input.Value, _input.Text.Value));

        Host.Type("你");
        Assert.Equal(("a你", "a你"), (_input.Value, _input.Text.Value));
    }

    [Fact]
    public void ALongLineScrollsWithTheCaretAndAPressPlacesIt()
    {
        Host.Type(new string('m', 40));
        // The field is 400 wide and its text is inset by 20, so the caret must stop at 380.
        Assert.InRange(_input.Owner.Subtree().Single(node => node.Name == "Caret").Transform.ScreenRect.Max.X, 370, 380.1);

        Host.Press(Key.Home);
        // Five left of the third glyph's centre is on its left half, which puts the caret before
        // it, at index 2.
        Host.Tap(new Vector2(20 + _input.Text.Glyphs[2].Center.X - 5, 50));
        Host.Type("|");
        Assert.Equal(2, _input.Value.IndexOf('|'));
    }

    [Fact]
    public void TabMovesOnEnterSubmitsAndHidingGivesTheKeyboardBack()
    {
        var second = NewField("Password", y: 200);
        string? submitted = null;
        second.Submitted += value => submitted = value;

        Host.Press(Key.Tab);
        Host.Type("secret");
        Host.Press(Key.Enter);
        Assert.Equal("secret", submitted);

        Host.Tap("Name");
        _input.Active = false;
        Assert.Null(Keyboard.Focus);
    }

    private TextInput NewField(string name, float y)
    {
        var box = _canvas.Child(name, Place.At(0, y, 400, 100)).Add<Image>().Owner;
        return box.Add(new TextInput
        {
            Text = box.Child("Text", Place.Fill(20)).Add<Text>(),
            Placeholder = box.Child("Hint", Place.Fill(20)).Add(new Text { Value = name }),
        });
    }
}
