namespace GameEvents;

/// <summary>Hooks into the frame, run by the root object.</summary>
public static class common
{
    /// <summary>Runs once, at the start of the next frame.</summary>
    public static Action? NextFrameExecute;

    /// <summary>Runs once, after this frame's updates.</summary>
    public static Action? LateUpdateExecute;

    /// <summary>Runs every frame, with the frame's seconds.</summary>
    public static Action<float>? UpdateEvent;

    public static Action? NextStage;
}
