/*
 * Builds the cup home: a header, and below it a scrolling column with one card per year. Year
 * makes a card with three shelves, and Cup makes each button with its picture, month name and
 * CupState. The tags and shelves are gathered in two lists on the way, so that the dialog can
 * colour them later. Clicks are connected at the end, when the screen exists.
 */
namespace Sudoku.Game;

internal static class CupHomeDialogLayout
{
    /// <summary>
    /// Four to a shelf makes three rows a year; Year counts on that in the height of its card.
    /// </summary>
    private const int CupsOnAShelf = 4;
    private const float HeaderHeight = 270;
    private const float TagHeight = 130;
    private const float ShelfHeight = 280;
    private const float CupSize = 180;

    public static SceneObject Build()
    {
        var root = Kit.Screen("CupHomeDialog", Tone.Own);
        // A rounded box two radii high, whose lower half the square body below covers. Only the
        // upper corners of the content area look round.
        var crest = root.Box("ImgBg2", Place.Top(HeaderHeight, 2 * Kit.CardRadius), Tone.Own, Kit.CardRadius);
        var body = root.Box("ImgContentBg", Place.Fill(0, HeaderHeight + Kit.CardRadius, 0, 0), Tone.Own);
        var list = root.ScrollColumn("Shelves", Place.Fill(0, HeaderHeight + Kit.Margin, 0, 0), 32, new Padding(Kit.Margin, 0, Kit.Margin, 60));
        // Year adds to both lists as the initializer runs, which leaves three tags and nine
        // shelves.
        List<Image> tags = [], shelves = [];

        var screen = root.Add(new CupHomeDialog
        {
            ImgBg = root.Require<Image>(),
            ImgBg2 = crest,
            ImgContentBg = body,
            TxtCupHome = root.Label("TxtCupHome", Place.Top(50, 120, margin: 160), TextStyle.Title.In(Tone.Own), "CUPHOME_TITLE"),
            TxtDailyChallange = root.Label("TxtDailyChallange", Place.Top(156, 90, margin: 80), TextStyle.Caption.In(Tone.Own), "CUPHOME_SUBTITLE"),
            btnReturn = root.IconButton("btnReturn", Page.LeftCorner, Icons.Back, Tone.OnFill).AnsweringEscape(),
            CupImages2019List = Year(list, 2019, tags, shelves),
            CupImages2020List = Year(list, 2020, tags, shelves),
            CupImages2021List = Year(list, 2021, tags, shelves),
            ImgDateTags = tags,
            ImgCupBottoms = shelves,
            CupHomeDialogThemes = Palette.Each(p => new CupHomeDialogTheme(p.AccentFill, p.Page, p.AccentSoft, p.Line, p.OnFill, p.Muted, p.OnFill)),
        });
        screen.btnReturn.Clicked += screen.OnReturnClick;
        // Pages count from 0, so a cup with index 1 leads to page 0.
        foreach (var cup in list.GetAllInChildren<CupState>()) cup.Owner.Require<Button>().Clicked += () => screen.OnCupClick(cup.index - 1);
        return root;
    }

    private static List<CupState> Year(SceneObject list, int year, List<Image> tags, List<Image> shelves)
    {
        // Comes to 130 + 3 * 280 + 10 = 980, room for the tag, three rows and a small margin.
        var card = list.Card($"Year{year}", Kit.Band(TagHeight + 3 * ShelfHeight + 10)).Owner;
        tags.Add(card.Box("Tag", Place.TopCenter(36, 220, 76), Tone.Own, Image.Round));
        tags[^1].Owner.Label("Year", Place.Fill(), TextStyle.Heading with { Size = 42, Tone = Tone.Accent }).Value = $"{year}";

        List<CupState> cups = [];
        foreach (var months in Enumerable.Range(1, 12).Chunk(CupsOnAShelf))
        {
            // cups.Count is 0, 4 and 8 as the rows begin, and whole division turns that into rows
            // 0, 1 and 2, with tops at 130, 410 and 690. The cups must therefore be added after
            // their row is placed.
            var row = card.Child("Row", Place.Top(TagHeight + cups.Count / CupsOnAShelf * ShelfHeight, ShelfHeight, margin: 36));
            shelves.Add(row.Box("Shelf", Place.Top(CupSize + 10, 12), Tone.Own, Image.Round));
            cups.AddRange(months.Select((month, slot) => Cup(row, Place.Column(slot, CupsOnAShelf), year, month)));
        }

        return cups;
    }

    private static CupState Cup(SceneObject row, Place place, int year, int month)
    {
        // The tag and the CupState go on the button's own object, since OnCupClick looks for the
        // tag and then reads the CupState from what it hit.
        var cup = row.Button($"Cup{year}-{month}", place).Owner;
        cup.Tag = CupState.Tag;
        // The plinth ends at 230 of the sprite's 240, so at this size it ends near 18 + 172 = 190,
        // where the shelf begins. The plaster is tinted until the cup is marked as won.
        var image = cup.Icon("Image", Place.TopCenter(18, CupSize, CupSize), CupArt.Of(month, won: false), Tone.Line);
        cup.Label("Month", Place.Top(CupSize + 32, 52, margin: 6), TextStyle.Caption with { Weight = FontWeight.Medium, Tone = Tone.Own }, MainBoard.MonthKey(month));
        return cup.Add(new CupState { index = GameModule.CupIndex(year, month), Year = year, Month = month, Image = image });
    }
}
