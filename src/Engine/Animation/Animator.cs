namespace Sudoku.Engine.Animation;

/// <summary>
/// Keeps a screen's code apart from its motion: the code sets named parameters, and the layout says what each one plays.
/// A reaction runs when its parameter changes (all start at zero or false) or its trigger is pulled.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> _values = [];
    private readonly Dictionary<string, Action<float>> _reactions = [];

    public Animator OnFloat(string name, Action<float> play)
    {
        _reactions[name] = _reactions.GetValueOrDefault(name) + play;
        return this;
    }

    public Animator OnInteger(string name, Action<int> play) => OnFloat(name, value => play((int)value));

    public Animator OnBool(string name, Action<bool> play) => OnFloat(name, value => play(value != 0));

    public Animator OnTrigger(string name, Action play) => OnFloat(name, _ => play());

    public float GetFloat(string name) => _values.GetValueOrDefault(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        if (GetFloat(name) == value) return;
        _values[name] = value;
        _reactions.GetValueOrDefault(name)?.Invoke(value);
    }

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name) => _reactions.GetValueOrDefault(name)?.Invoke(1);
}
