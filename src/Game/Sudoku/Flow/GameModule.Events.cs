/*
 * Holds the static events that the game module and its listeners signal through. A handler gets
 * the event itself and an untyped argument array, as OnRefreshInfo does, so the compiler does not
 * check that a payload fits what its listeners expect. For the change of day, InitForGame
 * registers OnRefreshInfo, and isTomorrow triggers EventOnTomorrow before it saves.
 */
namespace Sudoku.Game;

public sealed partial class GameModule
{
    /// <summary>
    /// One instance serves the whole process and cannot be replaced, so it can be registered with
    /// before a module exists.
    /// </summary>
    public static readonly ClientEvent EventOnRefreshCoin = new();
    public static readonly ClientEvent EventOnRefreshStamina = new();
    public static readonly ClientEvent GameReset = new();
    public static readonly ClientEvent AutoCompelteBtnAppearEvent = new();
    public static readonly ClientEvent AutoCompelteBtnDisAppearEvent = new();

    /// <summary>Carries the chosen digit.</summary>
    public static readonly ClientEvent EventSelectNumberFirstOpen = new();

    public static readonly ClientEvent EventSelectNumberFirstClose = new();
    public static readonly ClientEvent EventCurBlockCanNotNote = new();
    public static readonly ClientEvent EventRefreshNumberBtn = new();
    public static readonly ClientEvent EventRefreshTipsAndNoteAdsNumber = new();
    public static readonly ClientEvent EventRefreshPlayerMistake = new();
    public static readonly ClientEvent EventRefreshBgAndBtnColor = new();

    /// <summary>Carries whether the tutorial entry was right.</summary>
    public static readonly ClientEvent EventRefreshIQText = new();

    public static readonly ClientEvent EventOpenMask = new();
    public static readonly ClientEvent EventCloseMask = new();

    /// <summary>A new day has been found; raised once, however many days have gone by.</summary>
    public static readonly ClientEvent EventOnTomorrow = new();

    public static readonly ClientEvent GoDaily = new();
    public static readonly ClientEvent GoToRealMonth = new();
    public static readonly ClientEvent GiftImgHide = new();
}
