using GameEvents;
using Inkgrid.Idle;
using Inkgrid.Puzzle;

namespace Inkgrid.Framework;

/// <summary>Owns the player record: loads it, counts its clocks down and saves it. Other managers attach to its node.</summary>
public sealed partial class GameRoot : Behaviour
{
    private static GameRoot? _Inst;

    /// <summary>The last chance to change the record: it is about to be saved for the last time.</summary>
    public event Action? Quitting;

    /// <summary>The scene's root object, else a bare one made now.</summary>
    public static GameRoot Inst => _Inst.Exists() ? _Inst : World.Add(new Node(nameof(GameRoot))).Add<GameRoot>();

    /// <summary>Whether the stored record is read. A root that starts from a fresh one instead never saves.</summary>
    public bool isUsedData { get; init; }

    /// <summary>However the player stays in the window, a crash or a power cut costs at most this much play.</summary>
    private const double RoutineSaveSeconds = 60;

    /// <summary>Whether the record was stored when the player asked to quit, and has not changed since.</summary>
    private bool isSavedForQuit;

    private bool isSaveAsked;
    private double nextRoutineSave = RoutineSaveSeconds;

    public PlayerData gPlayerData { get; private set; } = null!;

    public Node RootObject => Node;

    protected override void OnCreate()
    {
        _Inst = _Inst.Exists() ? _Inst : this;
        Node.SurvivesSceneLoad = true;

        var isNew = true;
        gPlayerData = isUsedData ? PlayerStore.Load(out isNew) : new PlayerData();
        if (isNew)
        {
            ThirdPartEventTool.NormalEvent(ThirdPartEventType.first_enter_game);
        }
        else
        {
            TimeAway.ClosedSince(gPlayerData.LastOffLineTime);
        }

        ThirdPartEventTool.NormalEvent(ThirdPartEventType.enter_game);
        gPlayerData.InitData();
        Node.Add<TimerMgr>();
        Global.Init();
    }

    protected override void OnStart()
    {
        if (SceneMgr.Inst.CurAcitveSceneName != SceneMgr.GameScene)
        {
            return;
        }

        // A stage whose reward was not taken opens again, and its stage-clear page with it.
        if (gPlayerData.isNewPlayer() || gPlayerData.isRewardOwed())
        {
            PageMgr.ShowPage<UIGameLayer>();
        }
        else
        {
            PageMgr.ShowPage<UIMainMenu>();
        }

        if (PlayerStore.Trouble != SaveTrouble.None)
        {
            PageMgr.ShowPage<UISaveNotice>();
        }
    }

    protected override void OnUpdate()
    {
        RunOnce(ref common.NextFrameExecute);
        KeepSaved();

        var player = gPlayerData;
        if (RunsOut(ref player.iOwnSpeedBuffTime))
        {
            uiEvent.RefreshSpeedTime?.Invoke();
        }

        if (RunsOut(ref player.iOwnSpeedBuffTime5))
        {
            uiEvent.RefreshSpeedTime?.Invoke();
            uiEvent.GlodRinEffect?.Invoke(false);
        }

        common.UpdateEvent?.Invoke(Clock.DeltaTime);
        RunsOut(ref player.fFreeGetGunTime);
        if (RunsOut(ref player.UFOBonusTime))
        {
            uiEvent.UFOBonusTime?.Invoke();
        }

        if (RunsOut(ref player.ShowUFOBonusTime))
        {
            uiEvent.ShowUFOBonusTime?.Invoke();
        }
    }

    protected override void OnAfterUpdate()
    {
        RunOnce(ref common.LateUpdateExecute);
        SaveIfPaid();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            AskForOfflineCheck();
        }
        else
        {
            gPlayerData.SaveData();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Leave();
            return;
        }

        AskForOfflineCheck();
        Reminders = null;
    }

    /// <summary>Keeps the window open, with a choice, when the last save fails.</summary>
    protected override bool OnQuitAsked() => SaveToQuit();

    protected override void OnQuit()
    {
        try
        {
            Quitting?.Invoke();
        }
        finally
        {
            // Saved once more, the record would also be the previous one, and the save before it lost.
            if (!isSavedForQuit)
            {
                gPlayerData.SaveData();
            }

            RegistNotification();
        }
    }

    /// <summary>Asks for a save aside at the end of the frame, as after a reward is paid, so that no crash can cost it.</summary>
    public void SaveSoon() => isSaveAsked = true;

    /// <summary>Settles what is on offer and saves for the last time; false, with the page that says so, when it fails.</summary>
    internal bool SaveToQuit()
    {
        try
        {
            Quitting?.Invoke();
        }
        finally
        {
            isSavedForQuit = gPlayerData.Store(aside: false);
        }

        if (!isSavedForQuit)
        {
            PageMgr.ShowPage<UISaveFailed>();
        }

        return isSavedForQuit;
    }

    [Template($"Scenes/{SceneMgr.GameScene}")]
    internal static Node BuildScene() => new Node(SceneMgr.GameScene).With(
        new Node(nameof(GameRoot)).Having(new GameRoot { isUsedData = true }),
        new Node(nameof(shootManger)).Having<shootManger>());

    private static void AskForOfflineCheck() => uiEvent.GetAllGunEarnings?.Invoke(PowerUpMgr.getEarningMoneyData());

    /// <summary>Clears a hook before running it, so that the handler may set it again for the next frame.</summary>
    private static void RunOnce(ref Action? hook)
    {
        var handler = hook;
        hook = null;
        handler?.Invoke();
    }

    /// <summary>Counts a clock down by this frame; true in the one frame in which it reaches zero.</summary>
    private static bool RunsOut(ref float seconds)
    {
        if (seconds <= 0)
        {
            return false;
        }

        seconds = Math.Max(0, seconds - Clock.DeltaTime);
        return seconds == 0;
    }

    private void KeepSaved()
    {
        PlayerStore.CheckWrites();
        if (Clock.RealTime >= nextRoutineSave && gPlayerData.Store(aside: true))
        {
            nextRoutineSave = Clock.RealTime + RoutineSaveSeconds;
        }
    }

    private void SaveIfPaid()
    {
        if (isSaveAsked && gPlayerData.Store(aside: true))
        {
            isSaveAsked = false;
        }
    }

    private void Leave()
    {
        gPlayerData.SaveData();
        RegistNotification();
    }
}
