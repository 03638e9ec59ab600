namespace Sudoku.Engine.Drawing;

/// <summary>A shader with values for its named numbers.</summary>
public sealed class Material(Shader shader)
{
    private readonly Dictionary<string, float> _numbers = [];

    public Shader Shader { get; } = shader;

    /// <summary>The tint of a <see cref="Renderer"/>; a graphic has a colour of its own.</summary>
    public Color Color { get; set; } = Color.White;

    internal int Revision { get; private set; }

    public float GetFloat(string name) => _numbers.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        if (GetFloat(name) == value) return;
        _numbers[name] = value;
        Revision++;
        Scene.Touch();
    }
}
