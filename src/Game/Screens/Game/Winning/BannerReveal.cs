namespace Sudoku.Game;

public static class BannerReveal
{
    private const float Seconds = 0.2f;

    /// <summary>Hides a banner, and after a delay unrolls it from its middle.</summary>
    public static void RevealFromMiddle(this Image banner, Shader shader, float delay)
    {
        banner.Material = new Material(shader);
        banner.Material.SetFloat(Shader.MidFillRange, 0);
        banner.Material.SetFloat(Shader.FadeCenterX, 0.5f);
        banner.MaterialTo(Shader.MidFillRange, 1, Seconds).Delayed(delay);
    }
}
