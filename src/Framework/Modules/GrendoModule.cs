using System.Collections;

namespace Sudoku.Framework.Modules;

/// <summary>A service with a life cycle, which its owner drives.</summary>
public abstract class GrendoModule
{
    /// <summary>The module's rank, for an owner that orders several.</summary>
    public virtual int Priority => 0;

    /// <summary>The start-up routine; the owner advances it by one step a frame.</summary>
    public abstract IEnumerator OnInit();

    /// <param name="elapseSeconds">The frame's length in game time.</param>
    /// <param name="realElapseSeconds">The frame's length in real time.</param>
    public abstract void OnUpdate(float elapseSeconds, float realElapseSeconds);

    public abstract void Shutdown();
}
