namespace UI;

/// <summary>Plays the tweeners on its object from their beginning whenever the screen is shown.</summary>
public sealed class TweenOnUIShow : UIBehaviour
{
    public override void OnUIShow(object[] args)
    {
        foreach (var tweener in Owner.GetAll<UITweener>())
        {
            tweener.ResetToBeginning();
            tweener.PlayForward();
        }
    }
}
