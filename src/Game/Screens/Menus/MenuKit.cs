namespace Sudoku.Game;

/// <summary>The pieces that the menus have in common.</summary>
internal static class MenuKit
{
    public const float TileHeight = 220;
    public const float TileSpacing = 30;

    /// <summary>Where the words on a tile begin.</summary>
    public const float TileIndent = 210;

    /// <summary>Where a tile's icon disc goes.</summary>
    public static Place TileDisc => Place.Left(48, 124, 124);

    extension(SceneObject parent)
    {
        /// <summary>One of the equal tabs of a bar.</summary>
        public Toggle Tab(string name, int index, int count, ToggleGroup group) =>
            parent.Control(name, Place.Column(index, count), new Toggle { Group = group });

        /// <summary>A page of a tabbed screen, hidden until its tab is chosen.</summary>
        public SceneObject TabPage(string name)
        {
            var page = parent.Child(name, Place.Fill());
            page.Active = false;
            return page;
        }

        /// <summary>A column of cards between the page's margins.</summary>
        public SceneObject CardColumn(float top, float spacing = TileSpacing) =>
            parent.Child("Cards", Place.Top(top, 0, Kit.Margin).PivotedAt(Alignment.Top)).AsColumn(spacing);

        /// <summary>The name of a row over a line that explains it, as a pair in the middle of the row's height.</summary>
        public (Text Name, Text Detail) NameAndDetail(string key, float left, float right, TextStyle name, TextStyle detail) =>
        (
            parent.Label("Name", new(new(0, 0.5f), new(1, 0.5f), new(left, -4), new(-right, 60)), name.Left, key),
            parent.Label("Detail", new(new(0, 0.5f), new(1, 0.5f), new(left, -56), new(-right, -4)), detail.Left, key + "_DETAIL")
        );
    }

    /// <summary>Hands the tab's object to a handler whenever the tab goes on or off.</summary>
    public static void Notify(this Toggle tab, Action<SceneObject> handler) => tab.Changed += _ => handler(tab.Owner);
}
