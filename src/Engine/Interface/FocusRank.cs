namespace Sudoku.Engine.Interface;

/// <summary>Where the keyboard's focus lands when a screen opens: on its main control, else on its first ordinary one.</summary>
public enum FocusRank
{
    Ordinary,

    /// <summary>The one thing that a screen most expects to be done, such as its filled button.</summary>
    Main,

    /// <summary>A back or close button, which the focus takes only where there is nothing else.</summary>
    Back,
}
