namespace FX;

/// <summary>Shows how effect paths are declared, and where an application plays its effects from.</summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    public const string Effect_JigsawPiece = "Effect/EffectJigsaw";
    public const string Effect_Coin = "Effect/EffectCoin";
    public const string Effect_Diamond = "Effect/EffectDiamond";
    public const string Effect_Finger = "Effect/EffectFinger";

    /// <summary>Does nothing: the sample comes with no effects.</summary>
    public void PlayFingerFlyEffect(Vector3 start, Vector3 end, Vector3 offset, Transform parent) { }
}
