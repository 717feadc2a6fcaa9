namespace Inkgrid.Engine.Scenes;

/// <summary>Runs the game's handlers, so that one that fails is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action? handler) => Run(handler, static run => run?.Invoke());

    public static void Run<T>(T subject, Action<T> handler)
    {
        try
        {
            handler(subject);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }
}
