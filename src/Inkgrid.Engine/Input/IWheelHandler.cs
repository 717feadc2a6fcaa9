namespace Inkgrid.Engine.Input;

/// <summary>A component that takes the wheel while the pointer is over its node.</summary>
public interface IWheelHandler
{
    /// <summary>Positive notches turn away from the player, which shows what lies above.</summary>
    void OnWheel(float notches);
}
