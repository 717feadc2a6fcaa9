/*
 * Runs the choice among the veiled brides. Refresh and the reselectWife event veil every place and
 * refill _tmpMaskJudges; ruling a bride out takes her veil off that list, and the list's length
 * sets the odds when a veil is clicked. No wife is fixed beforehand: each is drawn at the moment
 * she is unveiled, and the clicked one is handed to UIMarryResult. One place number, 0 to 2,
 * indexes all three image arrays and ends the button names.
 */
using GameEvents;
using Inkgrid.Idle;

namespace Inkgrid.Activities;

/// <summary>Three veiled brides. Each ugly one that the player unveils first makes a beauty likelier among the rest.</summary>
public sealed partial class UIMarryLayer : ActivityPage
{
    private const int BrideCount = 3;

    /// <summary>The veils of the brides who have not been ruled out.</summary>
    private readonly List<Image> _tmpMaskJudges = [];
    private Image[] _maskWifeArray = [];
    private Image[] _tipFingers = [];
    private Image[] _unmaskWifeArray = [];

    public override void Awake(Node go)
    {
        base.Awake(go);
        MarryUtils.init();
        registerCompents();
        initFingerActions();
        uiEvent.reselectWife = reselectWife;
    }

    public override void Active()
    {
        base.Active();
        SoundMgr.Inst.PlaySound("win");
    }

    public override void Refresh()
    {
        base.Refresh();
        resetMaskAndUnMaskJudges();
    }

    private static void doFingerMoveAction(Image finger, float delay)
    {
        // The resting position is read before the finger is moved, as both ends of the swing are
        // measured from it: from 30 above to 20 below, half a second each way.
        var rest = finger.Node.AnchoredPosition;
        finger.Node.AnchoredPosition = rest + new Vector2(0, 30);
        finger.Node.TweenAnchoredPosition(rest - new Vector2(0, 20), 0.5f)
            .Eased(Ease.InSine).After(delay).Looped(Tween.Forever, LoopStyle.Yoyo);
    }

    private static void onBtnClose()
    {
        PageMgr.ClosePage<UIMarryLayer>();
        PageMgr.ShowPage<UIMainMenu>();
    }

    private void registerCompents()
    {
        _maskWifeArray = Images("node_wife/mask_wife/btn_bride_");
        _tipFingers = Images("node_wife/mask_wife/img_finger_");
        _unmaskWifeArray = Images("node_wife/unmask_wife/img_wife_");
        for (var place = 0; place < BrideCount; place++)
        {
            RegistBtnAndClick($"node_wife/mask_wife/btn_bride_{place}", onClickMaskWife);
        }

        RegistBtnAndClick("btn_close", onBtnClose);
        RegistBtnAndClick("img_bottom_bg/btn_remove_one_ugly", onBtnRemoveOneUglyWife);

        Image[] Images(string stem) =>
            [.. Enumerable.Range(0, BrideCount).Select(place => RegistCompent<Image>($"{stem}{place}"))];
    }

    /// <summary>
    /// A random delay of up to a second for each finger keeps them from moving in step.
    /// </summary>
    private void initFingerActions() =>
        Array.ForEach(_tipFingers, static finger => doFingerMoveAction(finger, (float)CSUtils.randomFloat(0, 1)));

    private void reselectWife() => resetMaskAndUnMaskJudges();

    private void resetMaskAndUnMaskJudges()
    {
        // The list must be full again for each round, or the odds of the last one would carry
        // over.
        _tmpMaskJudges.Clear();
        for (var place = 0; place < BrideCount; place++)
        {
            _tmpMaskJudges.Add(_maskWifeArray[place]);
            SetVeiled(place, true);
        }
    }

    private void onBtnRemoveOneUglyWife()
    {
        if (checkIfNeedToPassUglyWife())
        {
            doPassOneUglyWife();
        }
        else
        {
            UIRoot.Prompt(Kit.Say("没有丑妻了！", "沒有醜妻了！"));
        }
    }

    /// <summary>
    /// The last veil cannot be ruled out, so of three brides at most two can be.
    /// </summary>
    private bool checkIfNeedToPassUglyWife() => _tmpMaskJudges.Count > 1;

    private void doPassOneUglyWife()
    {
        var veil = CSUtils.PickOne(_tmpMaskJudges)!;
        _tmpMaskJudges.Remove(veil);
        // The place comes from the full array, as the list shrinks: once place 0 is ruled out, the
        // veil of place 2 stands at index 1 of the list.
        _showUnMaskOneWife(MarryUtils.getRandomWife(WifeType.Ugly)!, Array.IndexOf(_maskWifeArray, veil));
    }

    private void onClickMaskWife(string btnName) => PageMgr.ShowPage<UIMarryResult>(getOneRandomWife(NumberOf(btnName)));

    private wifeCell getOneRandomWife(int index)
    {
        // Each bride ruled out lowers the risk: 0.5 with three veils, 0.25 with two, 0 with one.
        // The draw must fall below the chance to give an ugly wife, so with two veils 0.2 gives an
        // ugly one and 0.3 a beauty, and the last veil always hides a beauty.
        var chanceOfUgly = _tmpMaskJudges.Count switch
        {
            1 => 0,
            2 => 0.25f,
            _ => 0.5f,
        };
        var wife = MarryUtils.getRandomWife((float)CSUtils.randomFloat(0, 1) < chanceOfUgly ? WifeType.Ugly : WifeType.Beauty)!;
        _showUnMaskOneWife(wife, index);
        return wife;
    }

    private void _showUnMaskOneWife(wifeCell wife, int index)
    {
        // The picture is set before the veil goes, so that the face shown at this place in an
        // earlier round does not appear.
        _unmaskWifeArray[index].Show(MarryUtils.PictureOf(wife));
        SetVeiled(index, false);
    }

    /// <summary>
    /// A veil and its finger appear together, and the face only when they are gone, so a place
    /// never shows both.
    /// </summary>
    private void SetVeiled(int place, bool isVeiled)
    {
        _maskWifeArray[place].Node.SetActive(isVeiled);
        _tipFingers[place].Node.SetActive(isVeiled);
        _unmaskWifeArray[place].Node.SetActive(!isVeiled);
    }
}
