namespace Tarvo.Ravex;

/// <summary>What a tween does at its end: stop, start again, or turn round.</summary>
public enum Style { Once, Loop, PingPong }
