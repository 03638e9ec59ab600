namespace Sudoku.Game;

/// <summary>Turns its object for as long as it is shown; a negative speed turns clockwise.</summary>
public sealed class Spinning(float degreesPerSecond) : Component
{
    protected override void OnFrame()
    {
        Transform.LocalEulerAngles = new Vector3(0, 0, (float)(Frame.RealTime * degreesPerSecond % 360));
        Application.KeepAwake();
    }
}
