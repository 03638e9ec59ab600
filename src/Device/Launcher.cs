using Sudoku.Device.Bridge;
using Sudoku.Game;

namespace Sudoku.Device;

/// <summary>Puts the game on a desktop.</summary>
public static class Launcher
{
    /// <summary>Starts the game in the application that has just been started. It is ready a few frames later.</summary>
    /// <param name="console">Offers the developer console.</param>
    /// <param name="wrapDevice">Puts another device side in front of the desktop's own.</param>
    /// <param name="credentials">Keeps the account's password between runs; without it, only until the game ends.</param>
    public static void Launch(
        bool console = false, Func<INativeObject, INativeObject>? wrapDevice = null, ICredentialStore? credentials = null)
    {
        var host = Application.Host;
        var settings = DeviceSettings.Read(Application.Door.PathOf(DeviceSettings.FileName));
        var device = new DesktopDevice(settings);
        NativeModule.Platform = new DesktopPlatform(wrapDevice?.Invoke(device) ?? device);
        ServiceHosts.Current = settings.Hosts;
        AccountPassword.Store = credentials;

        Layouts.Register();
        Assets.AddSource(new PuzzleBanks(Path.Combine(host.AssetsFolder, "puzzles")).Load);
        AssetBundle.AddFormat(".bank", PuzzleBanks.Unpack);
        AssetBundle.AddCheck<LvSet>(PuzzleBanks.Flaw);
        AssetBundle.AddCheck<TextAsset>(Client.TablesResource, TableCheck.Flaw);
        Scene.Register(MenuScene.Name, () =>
        {
            Scene.Create(nameof(Autosave)).Add<Autosave>();
            if (console) GMMenu.Build();
            MenuScene.Build();
        });
        Scene.Load(MenuScene.Name);
    }
}
