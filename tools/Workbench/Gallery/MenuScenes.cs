/*
 * Arranges the main menu and the pages reached from it. Visit walks there by tapping control names
 * in order, and VisitAsVeteran first gives the player a history, so the same page can be drawn
 * both empty and filled. The history goes into the shared game module and through achievement
 * events before the first tap, because the pages are to open on it.
 */
using Sudoku.Game;

namespace Sudoku.Workbench.Gallery;

public sealed class MenuScenes : ISceneGroup
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("home", _ => { }),
        new("home-continue", game =>
        {
            // A saved game of 257 seconds, or 4:17, for the menu to offer.
            Module.PlayerGameData = new GameData { LevelType = LevelType.Hard, Time = 257 };
            Module.IsFirstEntranceDailyCurDay = Module.IsCurDay = Module.isFirstWin = true;
            // Goes to the options and back, so the menu is shown anew with the state just set.
            Visit(game, "setBtn", "btnReturn");
            // Taken away once the menu has been shown again; the picture comes later.
            Module.PlayerGameData = null;
        }),
        new("self-new-player", game => Visit(game, "ObjSelf")),
        new("self", game => VisitAsVeteran(game, "ObjSelf")),
        new("options", game => Visit(game, "setBtn")),
        new("settings", game => Visit(game, "setBtn", "btnSet")),
        new("statistics", game => VisitAsVeteran(game, "setBtn", "btnStatis")),
        new("statistics-empty", game => Visit(game, "setBtn", "btnStatis", "TabExpert")),
        new("achievements", game => VisitAsVeteran(game, "setBtn", "btnAchievement")),
        new("achievements-wins", game =>
        {
            VisitAsVeteran(game, "setBtn", "btnAchievement");
            // Scrolls nine notches to bring later achievements into view.
            game.Host.Wheel("GroupList", notches: -9);
        }),
        new("exit", game => game.Host.Press(Key.Escape)),
    ];

    private static GameModule Module => Client.Ins.Game;

    private static void Visit(Session game, params string[] taps)
    {
        foreach (var name in taps) game.Host.Tap(name);
    }

    /// <summary>
    /// Sets the counters before building the list of deeds, which reads two of them: 42 easy and 7
    /// medium wins become as many events.
    /// </summary>
    private static void VisitAsVeteran(Session game, params string[] taps)
    {
        (Module.EasyComplete, Module.EasyPerfectWin, Module.EasyBestWinDegree, Module.EasyBestWinTime) = (42, 17, 6, 188);
        (Module.CurrentMaxLevelType, Module.CurrentLevel, Module.CurrentStarCount) = (LevelType.Medium, 2, 14);
        (Module.MiddleComplete, Module.PlayTime) = (7, 3900);
        (ClientEvent Deed, int Times)[] deeds =
        [
            (AchievementModule.EventOnCorrectOneNumber, 1), (AchievementModule.EventOnCorrectOneLine, 1),
            (AchievementModule.EventOnCorrectOneRow, 1), (AchievementModule.EventOnCorrectOneBox, 1),
            (AchievementModule.EventOnCorrectOneSudoku, 1), (AchievementModule.EventOnUsePencil, 4),
            (AchievementModule.EventOnCorrectEasy, Module.EasyComplete),
            (AchievementModule.EventOnCorrectMedium, Module.MiddleComplete),
        ];
        // Raises each event as often as listed, since an achievement is advanced by events and not
        // by a total: 5 single ones, 4 pencil uses, 42 and 7 wins, 58 in all.
        foreach (var deed in deeds.SelectMany(each => Enumerable.Repeat(each.Deed, each.Times))) deed.Trigger();
        Visit(game, taps);
    }
}
