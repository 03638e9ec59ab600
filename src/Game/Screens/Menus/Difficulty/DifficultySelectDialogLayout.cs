/*
 * Builds the difficulty sheet from the top down: level band, task track, one row for each classic
 * level, close button. Pieces added to the sheet's content stack in the order they are made, so
 * moving a statement can move its piece on screen. The dialog component is created once the rows
 * exist, because it takes their buttons, medals and rank texts, and the clicks are wired after
 * that, because the handlers belong to it.
 */
namespace Sudoku.Game;

internal static class DifficultySelectDialogLayout
{
    public static SceneObject Build()
    {
        var sheet = new Sheet("DifficultySelectDialog");
        // The dialog fades this group and switches off its input while closing.
        var fader = sheet.Root.Add<CanvasGroup>();
        sheet.Root.Add(new Entrance(fader));

        // The bar's two ends lie under the medal and under the star count.
        var level = sheet.Content.Child("ObjLevelContent", Kit.Band(220));
        // The bar runs from 132 to 732. The medal's plate covers it up to 194 and the star count
        // from 670, 62 units at each end, which the dialog's BarHidden and BarShown roughly allow
        // for.
        var stars = level.ProgressBar("ImgProgress", Place.At(132, 100, 600, 20), Tone.Gold);
        var plate = level.Box("Plate", Place.Left(0, 194, 194), Tone.Page, Image.Round).Owner;
        var count = level.Box("Stars", Place.At(670, 78, 230, 64), Tone.Page, Image.Round).Owner;
        count.Icon("Star", Place.Left(16, 42, 42), Art.Star, Tone.Gold);

        // Without a level the column closes up, which brings this slot to the top.
        var slot = sheet.Content.Child("TransNoTask", Kit.Band(TaskTrackLayout.Height + 24));
        // The column places the slot, and the tasks hang inside it, so the dialog can move them
        // without moving the slot.
        var tasks = slot.Child("TransDailyTask", Place.Fill(30, 12, 10, 12));
        TaskTrackLayout.Heading(tasks, "Heading", "DIFFICULTY_TODAYS_WINS");
        var track = TaskTrackLayout.Build(tasks);

        // The list is needed: rows is read several times below, and a lazy Select would build a
        // fresh set of buttons at each reading.
        var rows = LevelTypes.Classic.Select(type => Row(sheet.Content, type)).ToList();

        var screen = sheet.Root.Add(new DifficultySelectDialog
        {
            Fader = fader,
            Content = sheet.Slide,
            ObjLevelContent = level,
            TransDailyTask = tasks.Transform,
            TransNoTask = slot.Transform,
            Track = track,
            SprMedals = Art.Medals,
            ImgCurMedal = plate.Icon("ImgCurMedal", Place.Center(150, 150, down: 4), null, Tone.Own),
            TxtCurrentLevel = level.Label("TxtCurrentLevel", Place.At(222, 16, 440, 72), TextStyle.Title.Left),
            TxtStarCount = count.Label("TxtStarCount", Place.Fill(62, 0, 14, 0), TextStyle.Item with { Size = 36 }),
            ImgProgress = stars,
            TxtLevelUp = level.Label("TxtLevelUp", Place.At(222, 146, 730, 60), TextStyle.Caption.Left),
            ObjMedal = [.. rows.Select(row => row.Medal)],
            TxtLevelType = [.. rows.Select(row => row.Rank)],
            ImgBG = sheet.Card,
            ImgProgressBG1 = stars.Track,
            ImgProgress1 = stars,
            ImgProgressBG2 = track.Bar.Track,
            ImgProgress2 = track.Bar,
            ImgBtnBGs = [.. rows.Select(row => row.Button.Image)],
            DialogThemes = Palette.Each(palette => new DifficultySelectDialogTheme(
                palette.Card, palette.Line, palette.Gold, palette.Line, palette.AccentFill,
                palette.Page, palette.Ink, palette.Muted, palette.Accent)),
        });
        // Wired by position, so LevelTypes.Classic has to run Easy, Medium, Hard, Expert.
        rows[0].Button.Clicked += screen.OnEasySelectClick;
        rows[1].Button.Clicked += screen.OnMiddleSelectClick;
        rows[2].Button.Clicked += screen.OnHardSelectClick;
        rows[3].Button.Clicked += screen.OnExpertSelectClick;
        sheet.Content.CloseButton("btnClose").Clicked += screen.OnClickClose;
        return sheet.Root;
    }

    private static (Button Button, SceneObject Medal, Text Rank) Row(SceneObject column, LevelType level)
    {
        var button = column.Button($"Btn{level}", Kit.Band(148), Tone.Page, radius: 32);
        var row = button.Owner;
        // A level whose colour cannot be parsed gets no dot.
        if (Color.TryParse(Client.Ins.Game.DifficultColor[level], out var color))
            row.Box("Dot", Place.Left(58, 36, 36), Tone.Own, Image.Round).Color = color;
        row.Label("Name", Place.Left(130, 340, 120), (TextStyle.Item with { Size = 48 }).Left, level.NameKey);
        row.Icon("Next", Place.Right(42, 52, 52), Icons.Next, Tone.Muted);

        // Starts hidden; the dialog shows only the medal of the player's best level. The rank text
        // is its child, so it appears along with it.
        var medal = row.Icon("ObjMedal", Place.Right(112, 76, 76), Art.Medals[level - LevelType.Easy], Tone.Own).Hidden().Owner;
        return (button, medal, medal.Label("TxtLevelType", Place.Right(92, 280, 76), (TextStyle.Item with { Size = 35 }).Right));
    }
}
