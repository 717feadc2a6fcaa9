using System.Collections.Concurrent;

namespace Inkgrid.Engine.Drawing;

/// <summary>
/// Failures met on other threads, for a frame on the game's thread to log, each with the run in which its work began.
/// Those of an earlier run are dropped, as the log of a run is its own.
/// </summary>
internal sealed class LateFailures
{
    private readonly ConcurrentQueue<(int Run, Exception Failure)> queue = [];

    public void Add(int run, Exception failure) => queue.Enqueue((run, failure));

    public void Report()
    {
        while (queue.TryDequeue(out var late))
        {
            if (late.Run == GameLoop.Run)
            {
                Log.Failure(late.Failure);
            }
        }
    }
}
