namespace Sudoku.Game;

/// <summary>Today's classic wins as a bar, with a gift at each count that earns one. Arrays go gift by gift.</summary>
public sealed class TaskTrack
{
    public required Slider SliderBoxProgress;
    public required Image Bar;
    public required SceneObject[] ObjNotGot;
    public required SceneObject[] ObjGot;
    public required SceneObject[] ObjBoxLock;
    public required SceneObject[] ObjBoxOpen;
    public required Text[] TxtBoxUnlock;

    /// <summary>The wins that earn the day's last gift.</summary>
    public static int Goal => Client.Ins.Game.DailyTaskBoxDatas[^1].PassTimes;

    /// <summary>Today's wins, as far as they count.</summary>
    public static int Wins => Math.Min(Client.Ins.Game.DailyFinishedLevelCount, Goal);

    public void Refresh()
    {
        var game = Client.Ins.Game;
        SliderBoxProgress.Value = MathF.Round((float)Wins / Goal, 2);
        for (var i = 0; i < ObjGot.Length; i++)
        {
            var got = i < game.CurDayFinishedTaskCount;
            ObjGot[i].Active = ObjBoxOpen[i].Active = got;
            ObjNotGot[i].Active = ObjBoxLock[i].Active = !got;
            TxtBoxUnlock[i].Value = $"{game.DailyTaskBoxDatas[i].PassTimes}";
        }
    }
}
