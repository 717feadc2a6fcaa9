using GameEvents;

namespace Inkgrid.Puzzle;

/// <summary>Stands in the game scene and answers the main menu's start button by bringing up the crossword.</summary>
public sealed class shootManger : Behaviour
{
    private static shootManger? _inst;

    /// <summary>The scene's own, else one attached to the root object.</summary>
    public static shootManger Inst => _inst.Exists() ? _inst : GameRoot.Inst.RootObject.Add<shootManger>();

    /// <summary>Runs every frame, with the frame's seconds.</summary>
    public Action<float>? BulletUpdate { get; set; }

    public IdiomCreateMgr idiomCreateMgr { get; } = new();

    /// <param name="stage">Not needed: the page plays the stage that the player record has unlocked.</param>
    public void StartGame(int stage)
    {
        idiomCreateMgr.StartGame();
        PageMgr.ShowPage<UIGameLayer>();
    }

    /// <summary>Jolts the whole screen.</summary>
    public void PlayShakeAni() => UIRoot.Instance.Node.PunchScale(new Vector2(0.02f), 0.3f);

    protected override void OnCreate()
    {
        _inst = _inst.Exists() ? _inst : this;
        uiEvent.StartGame = StartGame;
    }

    protected override void OnUpdate() => BulletUpdate?.Invoke(Clock.DeltaTime);
}
