using static Sudoku.Framework.Fsm.Simple.FsmSystem;

namespace Sudoku.Framework.Samples.SimpleFsm;

/// <summary>While the pointer is held, lines up a row of bullets at the gun port about ten times a second.</summary>
public sealed class PlayState() : FSMState(StateID.Play)
{
    private const float RowsPerSecond = 10;

    public required Transform gunPort;

    /// <summary>The distance between the bullets of a row.</summary>
    public float bulletOffset;

    /// <summary>With fewer than ten, a row is empty and nothing is fired.</summary>
    public float bulletCountPerSecond;

    private readonly List<SceneObject> _row = [];
    private int cutBulletCountPerRow;
    private float _timer;
    private bool odd;
    private float offsetCountForOdd;
    private float offsetCountForEven;
    private float bulletWave;

    public override void DoBeforeEntering() => Log.Message("进到PlayState...");

    public override void Act()
    {
        if (!Pointer.IsDown || cutBulletCountPerRow < 1) return;
        _timer += Frame.Delta;
        if (_timer <= 1 / bulletWave) return;
        PlaceRow(middle: odd ? offsetCountForOdd : offsetCountForEven);
        _timer = 0;
    }

    /// <summary>The demo keeps no stock of bullets.</summary>
    public int MaxBulletNum(int count) => 0;

    /// <summary>The one row is used again for every shot, so a stray bullet needs no care.</summary>
    public void OnBulletOutSide(SceneObject bullet) { }

    protected override void OnWake()
    {
        cutBulletCountPerRow = (int)MathF.Floor(bulletCountPerSecond / RowsPerSecond);
        odd = int.IsOddInteger(cutBulletCountPerRow);
        offsetCountForOdd = MathF.Floor(cutBulletCountPerRow / 2f);
        offsetCountForEven = (cutBulletCountPerRow - 1) / 2f;
        bulletWave = bulletCountPerSecond / cutBulletCountPerRow;
    }

    private void PlaceRow(float middle)
    {
        while (_row.Count < cutBulletCountPerRow) _row.Add(Owner.Child("Bullet"));
        foreach (var (i, bullet) in _row.Index())
            bullet.Transform.Position = gunPort.Position + Vector3.UnitX * (i - middle) * bulletOffset;
    }
}
