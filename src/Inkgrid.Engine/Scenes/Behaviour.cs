namespace Inkgrid.Engine.Scenes;

/// <summary>A component that takes part in every frame in which its node is active.</summary>
public abstract class Behaviour : Component
{
    private bool hasStarted;

    /// <summary>Runs the steps up to their first wait now and the rest on later frames, until the node goes inactive.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Calls back after some seconds of game time, unless the node has been destroyed by then.</summary>
    public Tween CallAfter(float seconds, Action call) => Tween.Wait(Node, seconds, call);

    internal void StartOnce()
    {
        if (!hasStarted)
        {
            hasStarted = true;
            Guard.Run(this, static behaviour => behaviour.OnStart());
        }
    }

    internal void Update()
    {
        if (hasStarted)
        {
            OnUpdate();
        }
    }

    /// <summary>Runs after every update, routine and tween of the frame.</summary>
    protected internal virtual void OnAfterUpdate()
    {
    }

    protected internal virtual void OnFocus(bool focused)
    {
    }

    /// <summary>The game stops running frames, or is about to run them again. See <see cref="Clock.LastFrameAt"/>.</summary>
    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    /// <summary>The player asks to close. False keeps the run going, as when the game must first say that it cannot save.</summary>
    protected internal virtual bool OnQuitAsked() => true;

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    private protected override void Enrol() => World.Enrol(this);

    private protected override void Disable()
    {
        Routine.StopAll(this);
        base.Disable();
    }
}
