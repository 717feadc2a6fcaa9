namespace Inkgrid.Engine.Platform;

/// <summary>The system's input method and clipboard.</summary>
public interface ITextEntry
{
    string Clipboard { get; set; }

    /// <summary>Starts taking text for a field that covers <paramref name="area"/> of the canvas.</summary>
    void Begin(Rect area);

    void End();
}
