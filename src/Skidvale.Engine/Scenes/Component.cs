namespace Skidvale.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It is created when its object is first active, then enabled, gets a
/// first frame, then physics steps, frames and late frames, and is finally disabled and destroyed. An exception in any of
/// these is logged and the game goes on.
/// </summary>
public abstract class Component : IDestructible
{
    private SceneObject? owner;
    private bool created;
    private bool dying;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");
    public Transform Transform => Owner.Transform;
    public bool IsDestroyed { get; private set; }

    /// <summary>A disabled component gets no frames or physics steps; its routines, triggers and contacts go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>
    /// Lower goes first in every phase; equals go in the order they were added. A class or a scene may state it.
    /// </summary>
    public virtual int Order { get; init; }

    internal long Serial { get; private set; }
    internal bool HadFirstFrame { get; private set; }

    /// <summary>The phases whose lists hold this component, one bit each.</summary>
    internal int ListedPhases { get; set; }

    /// <summary>Counts deactivations: a routine ends when this is no longer what it was at its start.</summary>
    internal int RoutineEpoch { get; private set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Owner.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => Owner.GetInParents<T>();

    /// <summary>
    /// Runs the steps at once to their first wait. They end when the object is deactivated, and never start on an inactive one.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Calls the action after so many seconds of game time.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Removes the component at the end of the frame. If it has not had its first frame, it never gets one.</summary>
    public void Destroy()
    {
        if (HadFirstFrame)
            Scheduler.DestroyLater(this);
        else
            DestroyNow();
    }

    public void DestroyNow()
    {
        Finish();
        Owner.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on \"{owner?.Name}\"";

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first physics step or frame, when everything made with it has been created.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Every <see cref="Time.Step"/> of game time, before the bodies move.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's <see cref="OnFrame"/>: the place to follow what has moved.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if the component was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>While running, after the object has been given a layer.</summary>
    protected virtual void OnLayerChange() { }

    internal void Attach(SceneObject target)
    {
        owner = owner is null ? target : throw new InvalidOperationException($"{this} cannot be added twice.");
        Serial = Scheduler.NextSerial();
        Refresh();
    }

    /// <summary>Brings the component in line with its own switch and its object's.</summary>
    internal void Refresh()
    {
        if (!Owner.ActiveInScene || dying)
        {
            StopRoutines();
        }
        else if (!created)
        {
            created = true;
            Call(Phase.Create);
        }

        var running = created && Enabled && Owner.ActiveInScene && !dying;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            Scheduler.Enlist(this);
        Call(running ? Phase.Enable : Phase.Disable);
    }

    internal void ReportLayerChange()
    {
        if (IsRunning)
            Call(Phase.LayerChange);
    }

    internal void Finish()
    {
        if (dying)
            return;

        dying = true;
        Refresh();
        if (created)
            Call(Phase.Destroy);
        IsDestroyed = true;
    }

    internal void Call(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Create: OnCreate(); break;
                case Phase.Enable: OnEnable(); break;
                case Phase.FirstFrame: HadFirstFrame = true; OnFirstFrame(); break;
                case Phase.PhysicsStep: OnPhysicsStep(); break;
                case Phase.Frame: OnFrame(); break;
                case Phase.LateFrame: OnLateFrame(); break;
                case Phase.Disable: OnDisable(); break;
                case Phase.Destroy: OnDestroy(); break;
                case Phase.LayerChange: OnLayerChange(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{this} failed in On{phase}.", exception);
        }
    }
}
