/*
 * Arranges the account panels, a QR code dialog and the house advertisements. OpenAccount and
 * ShowAd put made-up hosts, configuration and advertisement data in place before showing anything,
 * so the screens read those. The television mode that some scenes need is switched on through the
 * same configuration, and Poster draws the advertisement's picture in memory.
 */
using Sudoku.Game;

namespace Sudoku.Workbench.Gallery;

/// <summary>The screens of the web services, filled in by hand: no service is called.</summary>
public sealed class ServiceScenes : ISceneGroup
{
    private const string Site = "https://example.com";

    public IEnumerable<GalleryScene> Scenes =>
    [
        new("account-login", game =>
        {
            OpenAccount(game, TRPassUIType.Login);
            game.Host.Tap("togLoginCheck");
            Fill(game, "inpLoginUserName", "ada_1815");
            Fill(game, "inpLoginPassword", "nine_by_nine");
        }) { Settles = false },
        new("account-register", game => OpenAccount(game, TRPassUIType.Register)),
        new("account-reset-password", game =>
        {
            SwitchToTV();
            OpenAccount(game, TRPassUIType.FindPassword);
        }),
        new("account-identity-card", game => OpenAccount(game, TRPassUIType.BindCard)),
        new("account-about", game => OpenAccount(game, TRPassUIType.About)),
        new("account-qr-code", _ => QRCodeDialog.Show($"{Site}/user/my.html")),
        new("house-ad-install", game => ShowAd(game, TarvoAdType.Install, Poster())),
        new("house-ad-without-picture", game => ShowAd(game, TarvoAdType.View, picture: null)),
    ];

    private static ClientConfig Config => Client.Ins.Config;

    /// <summary>
    /// Passes the present version along with the changed mode, so the new configuration carries
    /// both.
    /// </summary>
    private static void SwitchToTV() => Config.Set(new JObject { ["Version"] = Config.Version, ["TVMode"] = true });

    /// <summary>
    /// The host and the QR code support must be set before the panel is shown; settling afterwards
    /// lets callers tap its fields.
    /// </summary>
    private static void OpenAccount(Session game, TRPassUIType panel)
    {
        ServiceHosts.Current = new ServiceHosts { AccountHost = Site };
        Config.UpdateNativeConfig(new JObject { ["SupportQRCode"] = true });
        TRPassUI.Show("sudoku", null, panel);
        game.Settle();
    }

    private static void Fill(Session game, string field, string text)
    {
        // The tap gives the field the focus, which decides where the typed text goes.
        game.Host.Tap(field);
        game.Host.Type(text);
    }

    private static void ShowAd(Session game, TarvoAdType type, Picture? picture)
    {
        var json = new JObject { ["id"] = 1, ["type"] = (int)type, ["url"] = Site, ["img"] = "" };
        var ad = new TarvoAdInfo(json) { ADTexture = picture };
        // Comes after the picture is assigned, so the code is merged into an advertisement that
        // already has it, or has none.
        ad.MergeQRCode();
        SwitchToTV();
        Client.Ins.Ads.Ready();
        // Follows Ready; if there is still no TarvoAds object, the assignment is skipped without
        // an error.
        Client.Ins.Ads.TarvoAds?.AdInfo = ad;
        Client.Ins.Ads.ShowTarvoAd(null);
        game.Host.Wait(3.5);
    }

    /// <summary>
    /// Renders a 960 by 960 square, then copies only its 960 by 540 part. The drawing keeps to that
    /// part: the box is 540 high, and logo and lettering are both centred at 270, half of it.
    /// </summary>
    private static Picture Poster()
    {
        const int width = 960, height = 540;
        var square = Picture.Render(new Sprite(width, width, sketch => sketch
            .Box(0, 0, width, height, 0, Palette.Night.AccentSoft)
            .Stamp(Art.Logo, 240, 270, 300, Color.White)
            .Letters("Sudoku", 660, 270, 110, Color.White, FontWeight.Bold)), width);
        return Picture.Generate(width, height, (x, y) => square[x, y]);
    }
}
