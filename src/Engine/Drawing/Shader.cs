namespace Sudoku.Engine.Drawing;

/// <summary>One of the special ways in which a graphic can be drawn.</summary>
public sealed class Shader
{
    /// <summary>The part of the width that <see cref="Reveal"/> shows, from 0 to 1.</summary>
    public const string MidFillRange = "_MidFillRange";

    /// <summary>Where across the width <see cref="Reveal"/> opens from, from 0 to 1.</summary>
    public const string FadeCenterX = "_FadeCenterX";

    private Shader(string name) => Name = name;

    /// <summary>Drains the colour.</summary>
    public static Shader Grey { get; } = new("UI/Default-Grey");

    /// <summary>Opens sideways from a line, like curtains.</summary>
    public static Shader Reveal { get; } = new("UI/Reveal");

    public string Name { get; }

    public static Shader? Find(string name) => name == Grey.Name ? Grey : name == Reveal.Name ? Reveal : null;
}
