namespace Sudoku.Game;

// Design units count from the top-left corner of the design area, which lies centred on the screen.
public sealed partial class ClientGUI : IGuiDrawer
{
    private const float DragStripHeight = 20;

    /// <summary>The backdrop's opacity; there is none at 0 or below.</summary>
    public float BlackAlpha = 0.7f;

    public ScreenFixMode ScreenMode = ScreenFixMode.FixedHeight;
    public Vector2 DesignResolution = new(800, 600);

    private readonly Picture blackTex = Picture.Generate(1, 1, (_, _) => Color.Black);
    private int originX;
    private int originY;
    private Matrix3x2 mat;

    /// <summary>The top-left corner of the screen.</summary>
    public Vector2 OriginPos { get; private set; }

    public Vector2 CenterPos => OriginPos + VisibleSize / 2;

    public Vector2 VisibleSize { get; private set; }

    public void ChangeDesignResolution(Vector2 resolution)
    {
        (DesignResolution, originX, originY) = (resolution, 0, 0);
        AdjustScreen();
    }

    public void OnGui()
    {
        if (!ShowGUI) return;
        AdjustScreen();
        Gui.Matrix = mat;
        if (BlackAlpha > 0) DrawBackdrop();

        // A window's content may open and close windows, its own too.
        List<GUIWindow> windows = [.. modDic.Values];
        var modal = windows.Find(window => window.IsModel);
        foreach (var window in windows.Where(window => window.WinID != GUIWindow.ClosedID))
        {
            window.WinRect = window == modal
                ? Gui.ModalWindow(window.WinID, window.WinRect, DrawContent, window.WinTitle)
                : Gui.Window(window.WinID, window.WinRect, DrawContent, window.WinTitle);
        }
    }

    /// <summary>Fits the design resolution to the screen, if the screen has changed.</summary>
    public void AdjustScreen()
    {
        if ((originX, originY) == (Screen.Width, Screen.Height)) return;
        var ratio = Screen.Size / DesignResolution;
        var scale = ScreenMode == ScreenFixMode.FixedHeight ? ratio.Y : ratio.X;
        VisibleSize = Screen.Size / scale;
        OriginPos = (DesignResolution - VisibleSize) / 2;
        mat = Matrix3x2.CreateTranslation(-OriginPos) * Matrix3x2.CreateScale(scale);
        (originX, originY) = (Screen.Width, Screen.Height);
    }

    private void DrawBackdrop()
    {
        var tint = Gui.Tint;
        Gui.Tint = Color.White.Faded(BlackAlpha);
        Gui.DrawTexture(new Rect(OriginPos - VisibleSize, 3 * VisibleSize), blackTex);
        Gui.Tint = tint;
    }

    private void DrawContent(int id)
    {
        if (!idDic.TryGetValue(id, out var window)) return;
        if (window.Dragable) Gui.DragWindow(new Rect(0, 0, window.WinRect.Width, DragStripHeight));
        window.WinFunc?.Invoke();
    }
}
