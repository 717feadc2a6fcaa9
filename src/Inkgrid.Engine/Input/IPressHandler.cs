namespace Inkgrid.Engine.Input;

/// <summary>A component that takes the presses on its node and on those below it.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Follows every down: on release, on an interruption, or when the press turns into a drag.</summary>
    void OnPointerUp(PointerEvent pointer);

    /// <summary>The press was released over the same handler without having become a drag.</summary>
    void OnPointerClick(PointerEvent pointer);
}
