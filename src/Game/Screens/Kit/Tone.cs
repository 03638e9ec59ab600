namespace Sudoku.Game;

/// <summary>A role that each <see cref="Palette"/> gives a colour.</summary>
public enum Tone
{
    /// <summary>Transparent: for an area that only takes the pointer.</summary>
    Clear,

    /// <summary>White and never recoloured: for art in its own colours, and for a graphic that a screen's code colours.</summary>
    Own,

    Page, Card, Line, Ink, Muted, Accent, AccentFill, AccentSoft, Gold, Good, Bad,

    /// <summary>What is written on <see cref="AccentFill"/>.</summary>
    OnFill,

    /// <summary>What is written on <see cref="Gold"/>, or on <see cref="OnFill"/>.</summary>
    OnLight,

    /// <summary>The veil behind a dialog.</summary>
    Scrim,

    BoxLine, Unit, Same, Selected, Clash, Mask, Source,

    /// <summary>Digits that recede but can still be read.</summary>
    Faint,
}
