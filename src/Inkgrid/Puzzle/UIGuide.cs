namespace Inkgrid.Puzzle;

/// <summary>Draws the tutorial's step over every other page. A step that cannot be drawn ends the tutorial.</summary>
public sealed partial class UIGuide : UIPage
{
    /// <summary>What lies above the mask now, each with the parent that it goes back to.</summary>
    private readonly List<(Node Node, Node Home)> lifted = [];

    private Node bgImg = null!;
    private Node imgDlgBg = null!;
    private Node tail = null!;
    private Text textDesc = null!;
    private Text mergeTxt = null!;
    private Node otherPar = null!;
    private GuideFinger finger = null!;
    private GuideCover cover = null!;

    public UIGuide()
        : base(UIType.PopUp, UIMode.DoNothing, UICollider.None) => uiPath = "UIPrefab/UIGuide";

    public static bool isOnShow => PageMgr.isPageVisible<UIGuide>();

    /// <summary>
    /// Bakes, on any thread, the pictures and the text of a step that masks the main menu, as the page shows them over its
    /// first frame; for any other step, nothing.
    /// </summary>
    /// <returns>Done once the pictures are baked.</returns>
    internal static Task BakeAhead(int step)
    {
        if (GuideMgr.DataOf(step) is not { isForce: true } data)
        {
            return Task.CompletedTask;
        }

        var page = Template();
        page.Child<Text>("mergeTxt").Value = Global.InScript(data.text, data.text_t);
        page.Child("imgTxtBg").SetActive(false);
        TextsAhead.Bake(page);
        return PicturesAhead.Bake(page);
    }

    public override void Awake(Node go)
    {
        base.Awake(go);
        bgImg = RegistCompent<Node>("bgImg");
        imgDlgBg = RegistCompent<Node>("imgTxtBg");
        textDesc = RegistCompent<Text>("imgTxtBg/Text");
        tail = RegistCompent<Node>("imgTxtBg/tail");
        mergeTxt = RegistCompent<Text>("mergeTxt");
        otherPar = RegistCompent<Node>("otherPar");
        finger = RegistCompent<GuideFinger>("img_finger");
        cover = go.Add<GuideCover>();
    }

    /// <summary>The page data, if any, is the list of nodes that the player must be able to use.</summary>
    public override void Refresh()
    {
        base.Refresh();
        processObjList(m_data as IEnumerable<Node> ?? []);
        if (World.SceneName != SceneMgr.EditorScene && !maskRefresh())
        {
            GuideMgr.Inst.finishGuide();
            Hide();
        }
    }

    public override void Hide()
    {
        base.Hide();
        PutBack();
    }

    private void processObjList(IEnumerable<Node> objList)
    {
        PutBack();
        foreach (var node in objList.Where(static node => node.Exists()).Distinct())
        {
            lifted.Add((node, node.Parent!));
            node.SetParent(otherPar, keepWorldPosition: true);
        }
    }

    private void PutBack()
    {
        lifted.ForEach(static it => it.Node.SetParent(it.Home, keepWorldPosition: true));
        lifted.Clear();
    }

    /// <summary>Draws the step; false when there is no such step, or nothing for its finger to point at.</summary>
    private bool maskRefresh()
    {
        var step = Global.gPlayerData.guideStep;
        if (GuideMgr.Inst.getGuideData(step) is not { } data)
        {
            return false;
        }

        mergeTxt.Value = textDesc.Value = Global.InScript(data.text, data.text_t);
        bgImg.SetActive(data.isForce);
        mergeTxt.Node.SetActive(data.isForce);
        imgDlgBg.SetActive(!data.isForce && data.text.Length > 0);
        imgDlgBg.AnchoredPosition = data.worldPos;
        PointBubble(data);
        cover.Host = data.isForce ? null : GuidedPage((GuideStep)step);
        if (data.isForce)
        {
            return mergeFingerAction((GuideStep)step);
        }

        idiomFingerAction((GuideStep)step, data);
        return true;
    }

    /// <summary>Fits the bubble to its text, and reaches its tail from the bottom edge to the tip that the step gives.</summary>
    private void PointBubble(GuideData data)
    {
        imgDlgBg.Size = textDesc.Layout.Size + BubbleMargin;
        var top = data.worldPos + new Vector2(data.tailX, (-imgDlgBg.Pivot.Y * imgDlgBg.Size.Y) + TailOverlap);
        var reach = data.tailTip - top;
        tail.AnchoredPosition = new Vector2(data.tailX, TailOverlap);
        tail.Size = tail.Size with { Y = reach.Length() / TailTipShare };

        // Hanging straight down it has no turn; a turn with the clock swings its tip to the right.
        tail.Rotation = float.RadiansToDegrees(MathF.Atan2(reach.X, -reach.Y));
    }

    /// <summary>The crossword's steps guide its page, the last of them the clear page.</summary>
    private static UIPage? GuidedPage(GuideStep step) =>
        step == GuideStep.step3 ? PageMgr.GetPage<UILevelClear>() : PageMgr.GetPage<UIGameLayer>();

    private void idiomFingerAction(GuideStep step, GuideData data)
    {
        // A restart can bring the third step on before the button that it points at.
        if (step == GuideStep.step3 && !PageMgr.isPageVisible<UILevelClear>())
        {
            finger.Stop();
        }
        else
        {
            // The table sets the finger out some way off its goal; it sets out on the goal instead and presses on in the
            // same direction, so that its tip never leaves what it points at.
            finger.Press(data.fingerEndWorldPos, data.fingerEndWorldPos - new Vector2(0, data.distance));
        }
    }

    private bool mergeFingerAction(GuideStep step)
    {
        switch (step, lifted)
        {
            case (GuideStep.step4 or GuideStep.step6 or GuideStep.step7, [var hero, var twin, ..]):
                finger.loopFingerGuide(hero.Node, twin.Node);
                return true;
            case (GuideStep.step5, [var buyButton, ..]):
                finger.Bob(buyButton.Node, fromAbove: true);
                return true;
            case (GuideStep.step8, [var startButton, ..]):
                finger.Bob(startButton.Node, fromAbove: false);
                return true;
            default:
                return false;
        }
    }
}
