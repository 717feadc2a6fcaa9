namespace Inkgrid.Engine.Input;

/// <summary>What the pointer did, in canvas units.</summary>
/// <param name="Delta">The movement since the last event of this drag.</param>
/// <param name="IsCancelled">The drag was interrupted, not let go: it is a drop on nothing.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, bool IsCancelled = false);
