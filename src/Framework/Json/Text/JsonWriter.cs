using System.Text;

namespace Sudoku.Framework.Json;

/// <summary>Writes JSON text in plain ASCII, the same under every culture. The root is an object or an array.</summary>
public sealed partial class JsonWriter
{
    private readonly StringBuilder _text = new();
    private readonly Stack<WriterContext> _outer = new();
    private WriterContext context;
    private bool has_reached_end;
    private int indentation;
    private int indent_value = 1;
    private bool pretty_print;
    private bool validate = true;
    private bool has_given_text;

    private enum Piece
    {
        Value,
        Name,
        ContainerStart,
        ArrayEnd,
        ObjectEnd,
    }

    /// <summary>Whether every element and member gets a line of its own, indented with tabs.</summary>
    public bool PrettyPrint { get => pretty_print; set => pretty_print = value; }

    /// <summary>Whether a call that would make the text malformed raises <see cref="JsonException"/>.</summary>
    public bool Validate { get => validate; set => validate = value; }

    /// <summary>The tabs for each level of pretty text.</summary>
    public int IndentValue
    {
        get => indent_value;
        set
        {
            indentation = indent_value == 0 ? 0 : indentation / indent_value * value;
            indent_value = value;
        }
    }

    /// <summary>Forgets the text, and keeps the settings.</summary>
    public void Reset()
    {
        _text.Clear();
        _outer.Clear();
        context = default;
        has_reached_end = false;
        has_given_text = false;
        indentation = 0;
    }

    public void WriteObjectStart() => Open('{', new WriterContext { InObject = true });

    public void WriteObjectEnd() => Close('}', Piece.ObjectEnd);

    public void WriteArrayStart() => Open('[', new WriterContext { InArray = true });

    public void WriteArrayEnd() => Close(']', Piece.ArrayEnd);

    public void WritePropertyName(string name)
    {
        Begin(Piece.Name);
        PutString(name);
        _text.Append(pretty_print ? ": " : ":");
        context.ExpectingValue = true;
    }

    /// <summary>The text written so far.</summary>
    public override string ToString() => _text.ToString();

    /// <summary>The text written so far, in UTF-8: for a long text, without making it a string first.</summary>
    public byte[] ToUtf8()
    {
        var encoder = Encoding.UTF8.GetEncoder();
        var count = 0;
        foreach (var chunk in _text.GetChunks()) count += encoder.GetByteCount(chunk.Span, flush: false);
        count += encoder.GetByteCount([], flush: true);
        encoder.Reset();

        var bytes = new byte[count];
        var written = 0;
        foreach (var chunk in _text.GetChunks()) written += encoder.GetBytes(chunk.Span, bytes.AsSpan(written), flush: false);
        encoder.GetBytes([], bytes.AsSpan(written), flush: true);
        return bytes;
    }

    /// <summary>
    /// The text written since the last call, in UTF-8, which the writer then forgets, going on from where it stands: so a
    /// long document can be put together from pieces, some of them written before, without one long text in memory.
    /// </summary>
    public byte[] TakeUtf8()
    {
        var bytes = ToUtf8();
        _text.Clear();
        has_given_text |= bytes.Length > 0;
        return bytes;
    }

    private void Open(char bracket, WriterContext inside)
    {
        Nesting.Enter(_outer.Count);
        Begin(Piece.ContainerStart);
        _text.Append(bracket);
        _outer.Push(context);
        context = inside;
        if (pretty_print) indentation += indent_value;
    }

    private void Close(char bracket, Piece end)
    {
        DoValidation(end);
        _outer.TryPop(out context);
        has_reached_end = _outer.Count == 0;
        if (pretty_print) indentation -= indent_value;
        PutNewline();
        _text.Append(bracket);
    }

    /// <summary>Writes what separates a piece from the one before it.</summary>
    private void Begin(Piece piece)
    {
        DoValidation(piece);
        if (context.ExpectingValue)
        {
            context.ExpectingValue = false;
            return;
        }

        if (++context.Count > 1) _text.Append(',');
        PutNewline();
    }

    private void PutNewline()
    {
        if (pretty_print && (_text.Length > 0 || has_given_text)) _text.Append('\n').Append('\t', Math.Max(indentation, 0));
    }

    private void DoValidation(Piece piece)
    {
        if (!validate) return;

        var nameIsDue = context is { InObject: true, ExpectingValue: false };
        var objection = piece switch
        {
            _ when has_reached_end => "A complete JSON symbol has already been written",
            Piece.Value when !context.InArray && !context.ExpectingValue => "Can't add a value here",
            Piece.Name when !nameIsDue => "Can't add a property here",
            Piece.ContainerStart when nameIsDue => "Expected a property",
            Piece.ArrayEnd when !context.InArray => "Can't close an array here",
            Piece.ObjectEnd when !nameIsDue => "Can't close an object here",
            _ => null,
        };
        if (objection is not null) throw new JsonException(objection);
    }
}
