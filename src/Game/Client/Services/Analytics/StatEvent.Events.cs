/*
 * Holds the analytics events of the game as static instances, grouped by what they report on. Each
 * new() leaves the constructor's argument out, and CallerMemberName fills it with the name of the
 * field being initialised. Trigger then hands that id, with any parameters, to
 * AnalytcsModule.Event, which passes it to the device side. While there is no current client,
 * Trigger sends nothing.
 */
namespace Sudoku.Game;

public sealed partial class StatEvent
{
    // Games started
    public static readonly StatEvent Level_Start = new();
    /// <summary>
    /// The id is "Level_Start_Easy", letter for letter. Renaming a field therefore changes the
    /// event that is reported, although the code still compiles; moving it to another group changes
    /// nothing.
    /// </summary>
    public static readonly StatEvent Level_Start_Easy = new();
    public static readonly StatEvent Level_Start_Medium = new();
    public static readonly StatEvent Level_Start_Hard = new();
    public static readonly StatEvent Level_Start_Hxpert = new();
    public static readonly StatEvent Level_Start_Dailychallenge = new();

    // Games ended
    public static readonly StatEvent Level_Success = new();
    public static readonly StatEvent Level_Success_Easy = new();
    public static readonly StatEvent Level_Success_Medium = new();
    public static readonly StatEvent Level_Success_Hard = new();
    public static readonly StatEvent Level_Success_Hxpert = new();
    public static readonly StatEvent Level_Success_Dailychallenge = new();
    public static readonly StatEvent Level_Failed = new();
    public static readonly StatEvent Level_Undone = new();
    /// <summary>
    /// Values go along as pairs: Trigger("time", 95) builds a map with the single key "time" and
    /// the number 95. Without arguments the map is empty.
    /// </summary>
    public static readonly StatEvent Time_Best_Record = new();
    public static readonly StatEvent Get_Trophy_Dailychallenge = new();

    // Tools
    public static readonly StatEvent Use_Quicknote_Rune = new();
    public static readonly StatEvent Use_Hint_Rune = new();
    public static readonly StatEvent Use_Clean_Button = new();
    public static readonly StatEvent Use_Note_Button = new();

    // Rewarded videos
    public static readonly StatEvent Ad_Reward_Any_Click = new();
    public static readonly StatEvent Ad_Reward_Any_Finish = new();
    public static readonly StatEvent Ad_Reward_Note_Click = new();
    public static readonly StatEvent Ad_Reward_Note_Finish = new();
    public static readonly StatEvent Ad_Reward_Hint_Click = new();
    public static readonly StatEvent Ad_Reward_Hint_Finish = new();
    public static readonly StatEvent Ad_Reward_Dailytask_Click = new();
    public static readonly StatEvent Ad_Reward_Dailytask_Finish = new();
    public static readonly StatEvent Ad_Reward_Boxopen_Click = new();
    public static readonly StatEvent Ad_Reward_Boxopen_Finish = new();
    public static readonly StatEvent Ad_Reward_Tribox_Click = new();
    public static readonly StatEvent Ad_Reward_Tribox_Finish = new();

    // Interstitials
    public static readonly StatEvent Ad_Is_Play = new();
    /// <summary>
    /// The instances hold nothing but their id, so one can be triggered any number of times, each
    /// call sending one event.
    /// </summary>
    public static readonly StatEvent Ad_Is_Win_Play = new();
    public static readonly StatEvent Ad_Is_Replay_Play = new();
    public static readonly StatEvent Ad_Is_Recover_Play = new();

    // Rating, settings and configuration
    public static readonly StatEvent Rate_Game_Good = new();
    public static readonly StatEvent Rate_Game_Bad = new();
    public static readonly StatEvent Setting_Function_Open = new();
    public static readonly StatEvent Setting_Function_Close = new();
    public static readonly StatEvent Firebase_Remote_GetSuccess = new();
    public static readonly StatEvent Firebase_Remote_GetFail = new();
}
