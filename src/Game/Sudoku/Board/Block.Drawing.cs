namespace Sudoku.Game;

public sealed partial class Block
{
    private const float GuideFadeSeconds = 0.1f;

    /// <summary>How far a cell that a hint points at stands out from the masked board: three to one, and a little over for rounding.</summary>
    private const float GuideContrast = 3.1f;

    private const float PulseScale = 1.4f;
    private const float PulseFadeSeconds = 0.1f;
    private const float PulseGrowSeconds = 0.25f;
    private const float PulseShrinkSeconds = 0.1f;
    private const float PulseFadesOutAt = 0.26f;
    private const float PulseEndsAt = 0.5f;

    private Timeline? _pulse;

    /// <summary>The colour that a hint's demonstration has lit the cell in; none while it is masked or as it plays.</summary>
    private Color? _guideLight;

    /// <summary>Follows from the selection alone; assigning it does nothing.</summary>
    public BlockState BlockState
    {
        get
        {
            if (!IsSelect) return BlockState.Null;
            if (IsSelected) return !IsEmpty && IsPlayerAnswerRight() ? BlockState.Relate : BlockState.CurSelect;
            if (!board.IsCurSelectBlockAreaBlock(this))
                return SelectedDigit != 0 && board.HighlightsSameNumber ? BlockState.Relate : BlockState.Null;
            if (!board.HighlightsArea) return BlockState.Null;
            return !IsEmpty && Digit == SelectedDigit ? BlockState.Wrong : BlockState.Select;
        }
        set { }
    }

    public BlockNoteState BlockNoteState =>
        !IsNoteHasThisNumber(SoughtNote) ? BlockNoteState.Normal
        : Input.IsNumberFirst ? BlockNoteState.SelectNumberFirstHighLight
        : BlockNoteState.NromalHightLight;

    private int SoughtNote => Input.IsNumberFirst ? Input.InputNumber : SelectedDigit;

    /// <summary>Redraws the whole cell from its record and the selection.</summary>
    public void UpdateSelfUI()
    {
        GoHint.Active = IsEmpty;
        for (var i = 0; i < HintArry.Length; i++) HintArry[i].Active = _blockData.HintNums[i];
        ShowDigit(IsGiven ? Answer : Digit);
        SetNoteFontColor();
        SetBgColorFromState();
        SetBgColorFromSetting();
        SetFontColor();
        ImgCursor.Active = IsSelected;
    }

    /// <summary>Writes a digit, or nothing for 0, without touching the record.</summary>
    public void ShowDigit(int digit) => TxtBlockCurNum.Value = digit == 0 ? "" : digit.ToString();

    public void UpdateFontSize()
    {
        TxtBlockCurNum.FontSize = board.FontSize;
        foreach (var note in HintArry) note.FontSize = board.NoteSize;
    }

    public void SetBgColorFromState()
    {
        _guideLight = null;
        ImgBlockBG.Color = ColorOf(BlockState);
    }

    /// <summary>
    /// For a hint's demonstration: fades to the colour of any state, which stands out from the mask, and keeps what the
    /// cell shows readable on it.
    /// </summary>
    public void SetBgColorFromState(BlockState state)
    {
        IsGuide = true;
        _guideLight = state == BlockState.Mask ? null : ColorOf(state).StandingOutFrom(board.MaskColor, GuideContrast);
        ImgBlockBG.ColorTo(_guideLight ?? board.MaskColor, GuideFadeSeconds);
        TxtBlockCurNum.Color = Legible(TxtBlockCurNum.Color);
    }

    /// <summary>For a hint's demonstration: writes a mark in that colour, or in one as near to it as reads on the cell.</summary>
    public void ShowMark(string mark, Color color) => (TxtBlockCurNum.Value, TxtBlockCurNum.Color) = (mark, Legible(color));

    /// <summary>In number-first mode only the chosen digit is marked, whatever is selected.</summary>
    public void SetBgColorFromSetting()
    {
        if (Input.IsNumberFirst)
            ImgBlockBG.Color = !IsEmpty && Digit == Input.InputNumber ? board.RelateColor : board.UnSelectColor;
    }

    public void SetFontColor()
    {
        if (IsGiven) TxtBlockCurNum.Color = board.PreNumTxtColor;
        else SetFontColor(IsPlayerAnswerRight());
    }

    public void SetFontColor(bool isRight) => TxtBlockCurNum.Color = Legible(isRight ? board.RightTxtColor : board.WrongTxtColor);

    public void SetNoteFontColor()
    {
        var highlighted = BlockNoteState == BlockNoteState.Normal ? 0 : SoughtNote;
        for (var i = 0; i < HintArry.Length; i++)
            HintArry[i].Color = i + 1 == highlighted ? board.NoteHightLightColor : board.PreNumTxtColor;
    }

    public void OpenBlockMask()
    {
        Tween.KillAll(ImgBlockBG);
        _guideLight = null;
        ImgBlockBG.Color = board.MaskColor;
    }

    public void CloseBlockMask()
    {
        Tween.KillAll(ImgBlockBG);
        SetBgColorFromState();
    }

    /// <summary>A frame swells around the cell and fades.</summary>
    public void DoEffect()
    {
        _pulse?.Kill();
        ShowFrame(true);
        ImgFrame.Color = board.Theme.Colors.FrameColor;
        _pulse = new Timeline(this)
            .At(0, ImgFrame.FadeTo(1, PulseFadeSeconds))
            .At(0, ImgFrame.Transform.ScaleTo(PulseScale, PulseGrowSeconds))
            .At(PulseGrowSeconds, ImgFrame.Transform.ScaleTo(1, PulseShrinkSeconds))
            .At(PulseFadesOutAt, ImgFrame.FadeTo(0, PulseFadeSeconds))
            .At(PulseEndsAt, () => ShowFrame(false));
    }

    /// <summary>
    /// A text colour as it stands, or, on a cell that a demonstration has lit, moved just far enough from it to be read: the
    /// light that sets the cell off from the dark mask at night is too bright for the accent.
    /// </summary>
    private Color Legible(Color text) => _guideLight is { } light ? text.StandingOutFrom(light, Palette.TextContrast) : text;

    private void ShowFrame(bool shown) => _canvas.Enabled = ImgFrame.Active = shown;

    private Color ColorOf(BlockState state) => state switch
    {
        BlockState.Null => board.UnSelectColor,
        BlockState.CurSelect => board.YellowColor,
        BlockState.Select => board.SelectColor,
        BlockState.Relate => board.RelateColor,
        BlockState.Wrong => board.WrongColor,
        BlockState.Mask => board.MaskColor,
        BlockState.Blue => board.BlueColor,
        _ => Color.Clear,
    };
}
