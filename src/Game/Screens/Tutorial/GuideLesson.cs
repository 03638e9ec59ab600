namespace Sudoku.Game;

/// <summary>What the lessons share: a drawn puzzle whose cells show clashes, and the tutorial's score.</summary>
public abstract class GuideLesson : BannerlessScreen
{
    /// <summary>The text of the cell to fill; its parent is that cell.</summary>
    public required Text CurBlockText;
    public required Text TxtIQ;
    public Color SelectColor = Palette.Current.Selected;
    public Color Wrongcolor = Palette.Current.Clash;
    public Color ReleteColor = Palette.Current.Same;
    public Color WrongTxtColor = Palette.Current.Bad;
    public Color RightTxtColor = Palette.Current.Accent;

    /// <summary>The score's pill is light in every theme.</summary>
    public Color RightIqColor = Palette.Day.Good;

    private const float HintSeconds = 1;

    private Routine? cor;

    public bool IsPlayingEffect { get; private set; }

    protected static GameModule Game => Client.Ins.Game;

    /// <summary>The cells that the cell to fill must not clash with, and that cell itself.</summary>
    protected abstract IReadOnlyList<Image> Cells { get; }

    protected virtual int Points => Game.AddIQ;

    protected virtual float DipScale => 0.75f;

    protected Image CurBlock => Cells.First(cell => cell.Owner == CurBlockText.Owner.Parent);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        ScoreEffect.Show(TxtIQ);
    }

    public void UpdateBlockColor()
    {
        foreach (var cell in Cells)
        {
            // The opening effect may still be fading the cell.
            Tween.KillAll(cell);
            cell.Color = DigitOf(cell).Value == CurBlockText.Value ? Wrongcolor : ReleteColor;
        }

        (CurBlock.Color, CurBlockText.Color) = (SelectColor, WrongTxtColor);
    }

    public void IQDoEffect(bool isInputRight)
    {
        IsPlayingEffect = true;
        if (isInputRight) ScoreEffect.Raise(TxtIQ, Points, RightIqColor, OnScoreRaised);
        else ScoreEffect.Lower(TxtIQ, WrongTxtColor, () => IsPlayingEffect = false, DipScale);
    }

    public static Text DigitOf(Image cell) =>
        cell.Owner.GetInChildren<Text>(includeInactive: true) ?? throw new InvalidOperationException($"{cell} has no digit.");

    protected virtual void OnScoreRaised() => IsPlayingEffect = false;

    protected void WriteRight(int number)
    {
        AudioManager.Ins.SfxPlayer.Play("Audio/write");
        Write(number);
        CurBlockText.Color = RightTxtColor;
        IQDoEffect(isInputRight: true);
    }

    /// <summary>While the score is still moving, a wrong digit is written but costs nothing.</summary>
    protected void WriteWrong(int number)
    {
        Write(number);
        if (IsPlayingEffect) return;
        IQDoEffect(isInputRight: false);
        AudioManager.Ins.SfxPlayer.Play("Audio/wrong");
    }

    /// <summary>Shows a hint for a moment, counted from the last time that it was asked for.</summary>
    protected void Flash(SceneObject hint)
    {
        hint.Active = true;
        cor?.Stop();
        cor = After(Wait.Seconds(HintSeconds), () => hint.Active = false);
    }

    private void Write(int number)
    {
        CurBlockText.Value = $"{number}";
        UpdateBlockColor();
    }
}
