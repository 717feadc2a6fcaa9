using Inkgrid.Idle;
using Game;

namespace Inkgrid.Framework;

/// <summary>
/// The slow first uses that start-up makes behind the loading page. Reading runs on another thread; the trees whose
/// texts and pictures the main menu bakes ahead are built on the game's, as trees are its alone, one a frame of the
/// loading page once the reading is done. What is not built when the loading page ends is left.
/// </summary>
internal sealed class Preload
{
    private readonly Task<PlayerData> reading;

    /// <summary>Read while the game's thread builds, so that the main menu's pictures need not wait for these tables.</summary>
    private readonly Task readingForPages;
    private readonly TaskCompletionSource<Task> built = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>What the steps handed over to bake, and the steps left: one a frame, so that no frame of the loading page runs long.</summary>
    private readonly List<Task> baking = [];
    private readonly bool buildsAhead;
    private IEnumerator<Task>? steps;

    public Preload(bool buildsAhead)
    {
        this.buildsAhead = buildsAhead;
        reading = Task.Run(() => Read(buildsAhead));
        readingForPages = reading.ContinueWith(static _ => ReadForPages(), TaskScheduler.Default);
        if (!buildsAhead)
        {
            built.SetResult(Task.CompletedTask);
        }

        Done = Finish();
    }

    /// <summary>Done once the reading, the trees and their pictures are; failed with either reading.</summary>
    public Task Done { get; }

    /// <summary>On the game's thread, in every frame until it is over.</summary>
    /// <returns>
    /// Whether it has nothing left to do in a frame: the trees are built or given up, a failure reported, and once all is
    /// baked, what loading left behind swept.
    /// </returns>
    public bool OnFrame(bool isLoading)
    {
        if (!reading.IsCompleted)
        {
            return false;
        }

        if (reading.Exception is { } failure)
        {
            Log.Failure(failure.GetBaseException());
            built.TrySetResult(Task.CompletedTask);
            return true;
        }

        if (isLoading && !built.Task.IsCompleted)
        {
            steps ??= UIMainMenu.BakeAhead(reading.Result).GetEnumerator();
            if (steps.MoveNext())
            {
                baking.Add(steps.Current);
                return false;
            }
        }

        steps?.Dispose();
        built.TrySetResult(Task.WhenAll(baking));
        if (!readingForPages.IsCompleted)
        {
            return false;
        }

        if (readingForPages.Exception is { } pagesFailure)
        {
            Log.Failure(pagesFailure.GetBaseException());
        }

        if (!Done.IsCompleted)
        {
            return false;
        }

        // Swept here, in a frame of the game's thread, rather than from another thread in the middle of whatever frame of
        // the loading page was then under way.
        if (buildsAhead)
        {
            Sweep();
        }

        return true;
    }

    /// <summary>
    /// What loading left behind is swept behind the loading page: left to the first collection of the older generations,
    /// it stops a frame of play for 15 ms.
    /// </summary>
    private static void Sweep() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

    /// <param name="foresees">Whether the game opens on its first page, for whose stage it then foresees the characters.</param>
    /// <returns>The stored record, or without one that can be read, a fresh one: the player then starts on the first stage.</returns>
    private static PlayerData Read(bool foresees)
    {
        var stored = PlayerStore.Prepare();
        idiomDictConfig.getInstace();
        unitsConfig.getInstace();
        offlineConfig.getInstace();
        UserLevelDataConfig.getInstace();
        daysLoginConfig.getInstace();
        EquipmentInfoConfig.getInstace();
        if (stored is not null)
        {
            TokenCoinMgr.Rehearse(stored);
        }

        var player = stored ?? new PlayerData();
        if (foresees && UIMainMenu.OpensOnStage(player))
        {
            MatrixCtrl.ForeseeStage(player, player.iUnlockStage);
        }

        return player;
    }

    /// <summary>The tables that the pages opened from the main menu read on their first showing.</summary>
    private static void ReadForPages()
    {
        judgeUnlockConfig.getInstace();
        judgeTypeConfig.getInstace();
        livestockConfig.getInstace();
        propertyConfig.getInstace();
        wifeConfig.getInstace();
        questionConfig.getInstace();
        birthlevelConfig.getInstace();
        childConfig.getInstace();
        houseConfig.getInstace();
        positionConfig.getInstace();
        slotConfig.getInstace();
        FreeBonusConfig.getInstace();
    }

    private async Task Finish()
    {
        await reading.ConfigureAwait(false);
        await (await built.Task.ConfigureAwait(false)).ConfigureAwait(false);
        await readingForPages.ConfigureAwait(false);

        // The editor, which waits for all of this before its first frame, has no loading page to sweep behind.
        if (!buildsAhead)
        {
            Sweep();
        }
    }
}
