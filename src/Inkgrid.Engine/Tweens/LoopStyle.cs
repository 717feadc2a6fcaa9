namespace Inkgrid.Engine.Tweens;

/// <summary>How a looping tween begins its next pass.</summary>
public enum LoopStyle
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,
}
