namespace Sudoku.Game;

/// <summary>Asks for one to five stars. Four or five lead on to the store.</summary>
public sealed class CommentDialog : UIBehaviour
{
    private const int PraiseStars = 4;

    public required Button btnYes;
    public required Button btnNo;
    public required Button starOff1;
    public required Button starOff2;
    public required Button starOff3;
    public required Button starOff4;
    public required Button starOff5;
    public required List<SceneObject> StarOnList;
    public BaseTheme[] CommentDialogThemes = [];
    public ChangeTheme ChangeTheme = new();

    /// <summary>Four or five stars were tapped at some time; tapping fewer afterwards does not take that back.</summary>
    private bool selectCanGoogle;

    private Action? _callback;

    /// <param name="cb">Runs when the dialog closes, whatever the answer.</param>
    public static void Show(Action? cb = null) => ModMenu.Ins.Overlay(["UI/BlackBg", "UI/CommentDialog"], cb is null ? [] : [cb]);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        _callback = (Action?)args.FirstOrDefault();
        ChangeTheme.ChangeColorFromTheme(CommentDialogThemes[Client.Ins.Game.colorIndex]);
    }

    public override void OnUIClose()
    {
        base.OnUIClose();
        _callback?.Invoke();
    }

    public void OnStar1Click() => Choose(1);

    public void OnStar2Click() => Choose(2);

    public void OnStar3Click() => Choose(3);

    public void OnStar4Click() => Choose(4);

    public void OnStar5Click() => Choose(5);

    public void OnCommentDialogYesCLick()
    {
        if (selectCanGoogle)
        {
            Client.Ins.Native.Review();
            Client.Ins.Game.IsAlreadyPraise = true;
        }

        (selectCanGoogle ? StatEvent.Rate_Game_Good : StatEvent.Rate_Game_Bad).Trigger();
        ModMenu.Ins.Back(destroy: true);
    }

    public void OnCommentDialogNoClick() => ModMenu.Ins.Back(destroy: true);

    private void Choose(int stars)
    {
        foreach (var (index, star) in StarOnList.Index()) star.Active = index < stars;
        selectCanGoogle |= stars >= PraiseStars;
    }
}
