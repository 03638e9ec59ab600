namespace Tarvo.Ravex;

/// <summary>Time that ignores the game's time scale, in seconds.</summary>
public static class RealTime
{
    public static float time => (float)Frame.RealTime;

    public static float deltaTime => Frame.RealDelta;
}
