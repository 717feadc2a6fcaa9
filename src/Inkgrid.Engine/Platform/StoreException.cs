namespace Inkgrid.Engine.Platform;

/// <summary>A preference store's failure, with the reason for it that the store could tell.</summary>
public sealed class StoreException(StoreFault fault, string message, Exception? inner = null) : IOException(message, inner)
{
    public StoreFault Fault { get; } = fault;
}
