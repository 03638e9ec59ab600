namespace Sudoku.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It wakes the first time its object is active in the scene, so a
/// layout can fill its fields first. An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private SceneObject? _owner;
    private bool _awake;
    private bool _started;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    public Transform Transform => Owner.Transform;

    /// <summary>The switch of the component's whole object.</summary>
    public bool Active
    {
        get => Owner.Active;
        set => Owner.Active = value;
    }

    /// <summary>The switch of this component alone.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (_owner is null) return;
            Scene.Touch();
            Reconcile();
        }
    } = true;

    /// <summary>Whether the component is enabled on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => _owner?.IsDestroyed ?? false;

    internal bool IsScheduled { get; set; }

    /// <summary>Whether <see cref="OnFrame"/> has been found to be the empty one, which need not be called again.</summary>
    internal bool HasNoFrameWork { get; private set; }

    /// <summary>Runs a timed sequence up to its first wait now, and on from there until it ends or the owner is destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Calls <paramref name="action"/> after a wait, unless the owner is destroyed first.</summary>
    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines() => Routine.StopAll(this);

    public override string ToString() => $"{_owner?.Name} ({GetType().Name})";

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Comes once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnStart() { }

    /// <summary>
    /// Comes every frame while the component runs. Most components leave it alone, and one that does is called no more
    /// after its first frame, since an idle frame would otherwise visit every text and image; so an override never calls it.
    /// </summary>
    protected virtual void OnFrame() => HasNoFrameWork = true;

    protected virtual void OnDisable() { }

    /// <summary>Comes at the end of the frame in which the object was destroyed, if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The object's rectangle has a new size.</summary>
    protected virtual void OnResize() { }

    /// <summary>The application went to the background or came back. Every woken component is told, hidden ones too.</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    /// <summary>The application is about to end. Every woken component is told, hidden ones too.</summary>
    protected virtual void OnApplicationQuit() { }

    internal void AttachTo(SceneObject owner)
    {
        if (_owner is not null) throw new InvalidOperationException($"{this} is already on an object.");
        _owner = owner;
    }

    /// <summary>Brings the hooks up to date with the switches. A hook may flip them, so each step asks again.</summary>
    internal void Reconcile()
    {
        if (!_awake && Owner.ActiveInScene)
        {
            _awake = true;
            Call(static self => self.OnWake());
        }

        var shouldRun = _awake && Enabled && Owner.ActiveInScene;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Scene.Schedule(this);

            // Its first frame is not left to wait for whatever wakes the loop next.
            Application.KeepAwake();
            if (this is IGuiDrawer) GuiPass.Enrol(this);
            Call(static self => self.OnEnable());
        }
        else
        {
            Call(static self => self.OnDisable());
        }
    }

    internal void Tick()
    {
        if (!_started)
        {
            _started = true;
            Call(static self => self.OnStart());
        }

        if (IsRunning && !IsDestroyed) Call(static self => self.OnFrame());
    }

    internal void NotifyResize()
    {
        if (IsRunning) Call(static self => self.OnResize());
    }

    internal void NotifyPause(bool paused)
    {
        if (_awake) Call(self => self.OnApplicationPause(paused));
    }

    internal void NotifyQuit()
    {
        if (_awake) Call(static self => self.OnApplicationQuit());
    }

    internal void NotifyDestroy()
    {
        Reconcile();
        if (_awake) Call(static self => self.OnDestroy());
        _awake = false;
    }

    private void Call(Action<Component> hook) => Log.Guard(this, hook);
}
