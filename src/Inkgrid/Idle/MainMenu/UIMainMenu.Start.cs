using GameEvents;
using Inkgrid.Puzzle;

namespace Inkgrid.Idle;

// The start button, which pays a point of energy for the next stage.
public sealed partial class UIMainMenu
{
    private const float StarFlightSeconds = 1;

    private Button _btnStartGame = null!;

    private static void StartStage()
    {
        PageMgr.ClosePage<UIMainMenu>();
        uiEvent.StartGame?.Invoke(Player.iUnlockStage);
    }

    private void SetUpStartButton()
    {
        _btnStartGame = RegistBtnAndClick("midNode/mergeBg/btn_startGame", onStartGameClick);
        startGameBtn = _btnStartGame.Node;
    }

    private void onStartGameClick()
    {
        if (Player.iPassStage >= GameDefine.LastStage)
        {
            UIRoot.Prompt(Kit.Say("恭喜，所有关卡都已通过！", "恭喜，所有關卡都已通過！"));
        }
        else if (Player.iPassStage == Player.iUnlockStage)
        {
            BuyNextStage();
        }
        else
        {
            StartStage();
        }
    }

    private void BuyNextStage()
    {
        if (Player.getIsGuideSetp(PlayerData.GuideLastStep))
        {
            GuideMgr.Inst.nextGuide(isRefresh: true, isVisible: true, null);
            ThirdPartEventTool.NormalEvent(ThirdPartEventType.event_gowork);

            // The tutorial hands the button back on top of the board, where it would cover a dragged hero.
            startGameBtn.MoveToBack();
        }

        if (!Player.reducePhysical())
        {
            PageMgr.ShowPage<UIEnergyNotEnough>();
            return;
        }

        Player.buyStage();
        ShowPhysicIconFlyAction(static () =>
        {
            // The crossword would bury a page that was opened on its layer meanwhile. The stage is paid for and can wait.
            if (!OtherOpenPages.Any(static page => page is { type: UIType.Fixed, IsClosing: false }))
            {
                StartStage();
            }
        });
    }

    /// <summary>Flies a star from the currency bar to the start button.</summary>
    private void ShowPhysicIconFlyAction(Action cb)
    {
        var star = gameObject.Child("img_physical");
        var from = gameObject.ToLocal(uiMoneyGroup!._PhysicStarImg.Node.WorldPosition);
        var to = gameObject.ToLocal(startGameBtn.WorldPosition);
        (star.LocalPosition, star.Scale, star.Rotation) = (from, new Vector2(0.4f), 0);
        star.SetActive(true);
        star.MoveToFront();
        _btnStartGame.Interactable = false;

        star.TweenScale(1, StarFlightSeconds);
        star.TweenRotation(-1080, StarFlightSeconds).Eased(Ease.OutSine);
        star.TweenLocalPath([((from + to) / 2) - new Vector2(100, 0), to], StarFlightSeconds).Eased(Ease.OutSine).OnComplete(() =>
        {
            star.SetActive(false);
            _btnStartGame.Interactable = true;
            cb();
        });
    }
}
