namespace Inkgrid.Engine.Drawing;

/// <summary>The threads that help with a heavy frame while the game's own waits for them.</summary>
internal static class Crew
{
    public static int Size { get; } = Math.Min(Environment.ProcessorCount, 6);

    /// <summary>Runs the jobs numbered from 0, each thread taking the next as it becomes free.</summary>
    public static void Share(int jobs, Action<int> run)
    {
        var taken = -1;
        Parallel.For(0, Math.Min(jobs, Size), _ =>
        {
            while (Interlocked.Increment(ref taken) is var job && job < jobs)
            {
                run(job);
            }
        });
    }
}
