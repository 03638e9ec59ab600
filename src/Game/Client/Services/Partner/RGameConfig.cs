using System.Globalization;

namespace Sudoku.Game;

/// <summary>Who this game and this installation are, as the partner platform is told.</summary>
public sealed class RGameConfig
{
    public string AppID => Client.Ins.Config.RGameAppID;

    public string UDID => Client.Ins.Native.GetDeviceID();

    public string PkgType => Client.Ins.Native.GetPkgType();

    public string PkgVersion =>
        string.Create(CultureInfo.InvariantCulture, $"{Client.Ins.Config.VersionCode}.{UpdateManager.Ins.PatchVersionCode}");

    public JObject DeviceInfo => Client.Ins.Native.GetDeviceInfo();
}
