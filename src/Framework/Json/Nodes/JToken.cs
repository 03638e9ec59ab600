using System.Diagnostics.CodeAnalysis;

namespace Sudoku.Framework.Json;

/// <summary>A node of a JSON document. Nodes are shared by reference: storing one never copies it.</summary>
public abstract partial class JToken(JType type)
{
    /// <summary>The member name under which this node was last stored in an object.</summary>
    public string? Name { get; internal set; }

    public JType Type { get; } = type;

    public bool IsNone => Is(JType.None);

    public bool IsNull => Is(JType.Null);

    /// <summary>Whether the node holds something: it is neither a missing member nor a JSON null.</summary>
    public bool IsValid => Type > JType.Null;

    public bool IsValue => this is JValue;

    public bool IsBool => Is(JType.Bool);

    public bool IsNumber => Is(JType.Number);

    public bool IsString => Is(JType.String);

    public bool IsObject => Is(JType.Object);

    public bool IsArray => Is(JType.Array);

    public virtual int Count => throw Refuse("Count");

    [AllowNull]
    public virtual JToken this[int index]
    {
        get => throw Refuse("Get[int]");
        set => throw Refuse("Set[int]");
    }

    [AllowNull]
    public virtual JToken this[string name]
    {
        get => throw Refuse("Get[string]");
        set => throw Refuse("Set[string]");
    }

    public static bool operator ==(JToken? left, JToken? right) => Equals(left, right);

    public static bool operator !=(JToken? left, JToken? right) => !Equals(left, right);

    public bool Is(JType kind) => Type == kind;

    /// <summary>Follows a dotted path such as <c>data.items.0</c>; a <see cref="JNone"/> marks where it broke off.</summary>
    public virtual JToken Get(string path) => new JNone(path);

    /// <summary>A deep copy, without this node's <see cref="Name"/>.</summary>
    public JToken Copy() => Copy(depth: 0);

    public abstract void Write(JsonWriter writer);

    public abstract override string ToString();

    /// <summary>The indented JSON text of an object or an array.</summary>
    public string ToFormatString() => ToText(pretty: true);

    /// <summary>Scalars are equal by class and value, collections by identity.</summary>
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => base.GetHashCode();

    internal abstract JToken Copy(int depth);

    private protected string ToText(bool pretty)
    {
        var writer = new JsonWriter { PrettyPrint = pretty };
        Write(writer);
        return writer.ToString();
    }

    private JInvalidTypeException Refuse(string operation) => new(this, operation);
}
