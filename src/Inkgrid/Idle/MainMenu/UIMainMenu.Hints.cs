using GameEvents;

namespace Inkgrid.Idle;

// Two pointing fingers: one for a board that is stuck, and one that leads a new, idle player to the start button.
public sealed partial class UIMainMenu
{
    /// <summary>The page data that shows the start button's finger at once.</summary>
    public const string ShowAnswerGuide = nameof(ShowAnswerGuide);

    /// <summary>The timer that counts idle seconds towards that finger.</summary>
    public const string AnswerGuideKey = "answerGuideKey";

    /// <summary>With more stages cleared than this, the player needs the finger no longer.</summary>
    internal const int LastStageWithHints = 19;

    private const int LastRankWithHints = 14;
    private const int IdleSecondsBeforeHint = 6;

    private FingerLoop boardFinger = null!;
    private FingerLoop answerFinger = null!;
    private int _answerGuideElapse;

    private static bool IsStillNew => Player.iMaxLockedGunId <= LastRankWithHints && Player.iPassStage <= LastStageWithHints;

    /// <summary>Hides the start button's finger. Every button of every page does this first.</summary>
    public void HideAnserWeakGuide()
    {
        answerFinger.Stop();
        _answerGuideElapse = 0;
    }

    /// <summary>Slides the board's finger from one node to another without end, neither showing it nor fading it.</summary>
    public void mergeFingerGuide(Node item1, Node item2)
    {
        var finger = gameObject.Child("guideNode/guideImg");
        finger.WorldPosition = item1.WorldPosition;
        finger.TweenWorldPosition(item2.WorldPosition, 1).Eased(Ease.InSine).Looped(Tween.Forever);
    }

    private void SetUpHints()
    {
        boardFinger = new FingerLoop(gameObject.Child("guideNode/guideImg"), "LoopFingerGuide");
        answerFinger = new FingerLoop(gameObject.Child("guideNode/guideImg2"), "LoopAnswerFingerGuide");
        (uiEvent.BeignMainGuide, uiEvent.EndMainGuide) = (guide, EndGuide);
        if (IsStillNew)
        {
            Timers.AddTimerRepeat(AnswerGuideKey, 1, RefreshAnswerWeakGuide);
        }
    }

    private void guide(Node item1, Node item2, Vector2 offset1, Vector2 offset2)
    {
        if (!boardFinger.IsPlaying)
        {
            boardFinger.Play(() => item1.WorldPosition + offset1, () => item2.WorldPosition + offset2);
        }
    }

    private void EndGuide()
    {
        boardFinger.Stop();
        HideAnserWeakGuide();
    }

    private void CheckOptionalParam()
    {
        if (m_data is ShowAnswerGuide && IsStillNew && !Player.getIsGuide())
        {
            ShowAnswerWeakGuide();
        }
    }

    private void RefreshAnswerWeakGuide()
    {
        if (!_isDraging && !Player.getIsGuide() && !answerFinger.IsPlaying && ++_answerGuideElapse >= IdleSecondsBeforeHint)
        {
            _answerGuideElapse = 0;
            ShowAnswerWeakGuide();
        }
    }

    private void ShowAnswerWeakGuide() => answerFinger.Play(
        static () => startGameBtn.WorldPosition + new Vector2(0, Kit.FingerReach),
        static () => startGameBtn.WorldPosition);
}
