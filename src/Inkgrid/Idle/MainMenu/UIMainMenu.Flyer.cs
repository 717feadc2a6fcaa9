/*
 * Flies a bonus button back and forth across the page until it is clicked or its stay runs out.
 * Player.UFOBonusTime holds the wait and Player.ShowUFOBonusTime the stay; the methods here top
 * them up and react when one has run out. Sweeping and leaving both go through Fly, which keeps
 * the running tween in UFOTween so that the next flight can replace it.
 */
using GameEvents;

namespace Inkgrid.Idle;

// The flyer that brings the periodic bonus. The root object counts down its wait and its stay.
public sealed partial class UIMainMenu
{
    private const float SweepSeconds = 5;

    private static readonly Vector2 ufoFrom = new(-217, 360);
    private static readonly Vector2 ufoTo = new(217, 360);
    private static readonly Vector2 ufoOut = new(-440, 360);

    private Node UFOParObject = null!;
    private Node flyerPicture = null!;
    private Node flyerHalo = null!;
    private Tween? UFOTween;

    private void SetUpFlyer()
    {
        UFOParObject = gameObject.Child("ufoNode");
        flyerPicture = RegistBtnAndClick("ufoNode/ufoImg", OnUFOClick).Node.Child("picture");
        flyerHalo = flyerPicture.Parent!.Child("halo");
        uiEvent.UFOBonusTime += UFOBonusTime;
        uiEvent.ShowUFOBonusTime += ShowUFOBonusTime;
    }

    private void RefreshUFO()
    {
        if (Player.UFOBonusTime != 0)
        {
            ShowUFOBonusTime();
            return;
        }

        Player.ShowUFOBonusTime += GameDefine.ShowUFOBounsTime;
        if (!UFOParObject.ActiveSelf)
        {
            Sweep(ufoFrom, ufoTo);
        }
    }

    /// <summary>The wait is over: the flyer arrives.</summary>
    private void UFOBonusTime()
    {
        Player.ShowUFOBonusTime = GameDefine.ShowUFOBounsTime;
        Sweep(ufoFrom, ufoTo);
    }

    /// <summary>The stay is over: the flyer leaves.</summary>
    private void ShowUFOBonusTime()
    {
        // A click has already hidden the flyer and set the next wait, so the end of the stay must
        // not add a second one.
        if (UFOParObject.ActiveSelf)
        {
            Player.UFOBonusTime += GameDefine.GetUFOBonusTime;
            Fly(UFOParObject.LocalPosition, ufoOut).OnComplete(HideFlyer);
        }
    }

    private void OnUFOClick()
    {
        Player.UFOBonusTime += GameDefine.GetUFOBonusTime;
        HideFlyer();
        PageMgr.ShowPage<UIUFOBonus>();
    }

    private void Sweep(Vector2 from, Vector2 to) => Fly(from, to).OnComplete(() => Sweep(to, from));

    private Tween Fly(Vector2 from, Vector2 to)
    {
        UFOTween?.Kill();
        UFOParObject.SetActive(true);
        UFOParObject.LocalPosition = from;

        // The picture faces left.
        flyerPicture.Scale = new Vector2(to.X > from.X ? -1 : 1, 1);
        // The halo's loop never ends by itself, so the old one is stopped and the size reset
        // before each flight.
        Tween.KillAll(flyerHalo);
        flyerHalo.Scale = Vector2.One;
        flyerHalo.TweenScale(1.12f, 0.6f).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopStyle.Yoyo);
        // The speed stays constant: 434 units take 5 s, so leaving from x = 217 for x = -440,
        // which is 657 units, takes about 7.6 s.
        var seconds = SweepSeconds * Vector2.Distance(from, to) / Vector2.Distance(ufoFrom, ufoTo);
        return UFOTween = UFOParObject.TweenLocalPosition(to, seconds).Eased(Ease.Linear);
    }

    private void HideFlyer()
    {
        UFOTween?.Kill();
        UFOParObject.SetActive(false);
    }
}
