using Sudoku.Game;

namespace Sudoku.Workbench.Gallery;

/// <summary>
/// Every kind of widget that the engine offers, on sheets laid over the main menu: controls, layouts, images and
/// texts. They show at any window size how sharp the pieces are that the screens are made of.
/// </summary>
public sealed partial class WidgetScenes : ISceneGroup
{
    private const float Left = 60;
    private const float Wide = Kit.Width - 2 * Left;
    private const float Half = (Wide - Gap) / 2;
    private const float Gap = 40;
    private const float CaptionHeight = 50;
    private const float Outline = 3;

    /// <summary>Over the game's screens, below the developer's windows.</summary>
    private const int SheetLayer = Gui.SortingLayer - 1;

    public IEnumerable<GalleryScene> Scenes =>
    [
        new("widgets-controls", ShowControls) { Settles = false },
        new("widgets-layouts", ShowLayouts),
        new("widgets-images", ShowGraphics),
        new("widgets-texts", ShowTexts),
    ];

    /// <summary>A page-coloured sheet with a title, on a canvas of its own.</summary>
    private static SceneObject Sheet(string title)
    {
        var sheet = Scene.Create("Widgets");
        sheet.Add(new Canvas { ReferenceResolution = new(Kit.Width, Kit.Height), SortingLayer = SheetLayer });
        sheet.Add<Image>().Toned(Tone.Page);
        sheet.Label("Title", Place.Top(70, 80, Left), TextStyle.Title.Left).Value = title;
        return sheet;
    }

    /// <summary>The name of a section; gives where the section's pieces start.</summary>
    private static float Section(SceneObject sheet, string caption, float y)
    {
        sheet.Label(caption, Place.At(Left, y, Wide, CaptionHeight), TextStyle.Caption.Left).Value = caption;
        return y + CaptionHeight + 10;
    }

    /// <summary>A thin line around a place, so that a text's box can be seen.</summary>
    private static SceneObject Frame(SceneObject parent, string name, Place place)
    {
        var frame = parent.Box(name, place, Tone.Line, 12);
        frame.Stroke = Outline;
        return frame.Owner;
    }
}
