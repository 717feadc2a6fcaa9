/*
 * Builds the page's node tree in code: Template puts the groups together, and the small builders
 * below it each make one part. The rest of the page finds nodes by path, such as
 * "midNode/mergeBg/showLabel", and fills in texts and pictures left empty here, so a renamed or
 * moved node breaks its lookup. Later siblings are drawn over earlier ones, which makes the order
 * of the arguments matter. Y points up.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Idle;

public sealed partial class UIMainMenu
{
    /// <summary>The board has units of its own, in which its rows lie farther apart than they do on the page.</summary>
    private const float BoardScale = 146 / MergeGunMgr.RowPitch;

    private const float RaysSize = 500, BoardWidth = 730, BoardHeight = 494;

    /// <summary>The hero on the pedestal, before his zoom.</summary>
    private const float HeroWidth = 200, HeroHeight = 240, HeroZoom = 1.6f;

    /// <summary>The hero on the buy button.</summary>
    private const float OfferWidth = 100, OfferHeight = 120;

    // The board comes after the bottom bar, so that a hero is seen on his way to the bin.
    [Template(TemplatePath)]
    internal static Node Template() => Page(
        nameof(UIMainMenu),
        Portrait(),
        Group("expandBg", SideTab()),
        BottomBar(),
        Group("midNode", LotteryButton().At(292, 432), Board().At(0, -174)),
        Group("GoldEffect", GoldRain().Hidden()),
        Group("ufoNode", Flyer()).Hidden(),
        Group("guideNode", DownwardFinger("guideImg", 0, 60), DownwardFinger("guideImg2", 140, 12)),
        SidePanel().Hidden(),
        Icon("img_physical", Energy, 84).Hidden());

    /// <summary>
    /// The hero measures 320 by 384 after the zoom. The plaque comes after him and so lies over the
    /// bottom of his picture, which starts empty, as do the name and level.
    /// </summary>
    private static Node Portrait() => Group(
        "topNode",
        Rays(RaysSize).At(0, 335),
        Picture("pedestal", "kit/pedestal").At(0, 150),
        Picture("man", null, HeroWidth, HeroHeight).Scaled(HeroZoom).At(0, 336),
        Skin("name", "plaque", 340, 80).At(0, 114).With(
            Skin("ring", "badge_cinnabar", 52, 52).At(-130, 30),
            Label("level", "", Theme.Light(26), 36).At(-130, 30),
            Label("Text", "", Theme.On(Tone.Cinnabar, 42), 190).At(0, 3)));

    private static Node LotteryButton() => new Node("btn_lottery").Sized(124, 150).Having<Button>().With(
        Icon("icon", "icons/slot", 128).At(4, 14),
        Skin("caption", "button_gold", 176, 76).Scaled(0.6f).At(0, -54),
        Label("Text", Say("抽奖", "抽獎"), Theme.Ink(26)).At(0, -51));

    /// <summary>
    /// It hangs below its path, clear of the hero's face and of the slot machine. A halo sets it apart from the hero
    /// behind it, as a prize to be taken.
    /// </summary>
    private static Node Flyer() => new Node("ufoImg").At(0, -125).Sized(136, 120).Having<Button>().With(
        Picture("halo", "kit/prize_halo", 176, 176).At(0, -2),
        Picture("picture", "icons/flyer", 153, 135));

    /// <summary>
    /// The start button hangs below the board: its top edge is at -255, the board's bottom at -247.
    /// showLabel comes after mansNode, so earnings are drawn over the heroes.
    /// </summary>
    private static Node Board() => Skin("mergeBg", "panel_board", BoardWidth, BoardHeight).With(
        StartButton().At(0, -305),
        RoundButton("btn_debugMode", Tone.Paper, "icons/debug", 72).At(304, -305),
        InBoardUnits("mansNode").With(Picture("DragIcon", null, 187, 224)),
        InBoardUnits("showLabel"));

    /// <summary>
    /// Both layers get the same place and scale, so a slot's position in mansNode can be used
    /// unchanged in showLabel. A point at Y = TopOffset lands at 3 + 146 = 149 on the board, one
    /// RowPitch lower at 3, and two lower at -143.
    /// </summary>
    private static Node InBoardUnits(string name) =>
        new Node(name).Sized(969, 0).Scaled(BoardScale).At(0, 3 + ((MergeGunMgr.RowPitch - MergeGunMgr.TopOffset) * BoardScale));

    /// <summary>It floats above its place, so that it starts clear of the hero's face.</summary>
    private static Node EarningsLabel() => Skin("earningsLabel", "capsule", 154, 34).Pivoted(0.5f, -0.2f).With(
        Icon("icon", Coin, 32).At(-61, 0),
        Label("Text", "", Theme.Light(24), 110).At(13, 0)).Scaled(1 / BoardScale);

    // It does not grey out while the energy star flies to it.
    private static Node StartButton() => Skin("btn_startGame", "button_cinnabar", 384, 100)
        .Having(new Button { ShowsDisabled = false }).With(
            Picture("leftCurl", "kit/cloud_curl").At(-140, FaceY),
            Label("Text", Say("cy_mainbutton"), Theme.On(Tone.Cinnabar, 56)).At(0, FaceY),
            Picture("rightCurl", "kit/cloud_curl").Mirrored().At(140, FaceY));

    /// <summary>
    /// The bin is no button: it is hittable and tagged, so that a drag can recognise it. The hidden
    /// cdText takes turns with the speed button's icon in UpdateTime.
    /// </summary>
    private static Node BottomBar() => Group(
        "bottom_btns",
        Picture("bar", "kit/bottom_bar").At(0, -15),
        SquareButton("btn_speed", Tone.Jade, "icons/speed", Say("cy_speedup")).At(-304, 0).With(
            Label("cdText", "", Theme.Golden(30), 92).At(0, 19).Hidden(),
            CornerDot()),
        BuyButton().At(-59, 0),
        SquareButton("btn_shop", Tone.Paper, "icons/shop", Say("shoptitle")).At(186, 0).With(CornerDot()),
        Picture("img_trash", "kit/slab_paper").At(304, 0).Hittable().Set(static bin => bin.Tag = GunItemDrag.DustbinTag).With(
            Icon("icon", "icons/trash", 58).At(0, 19),
            Label("Text", Say("流放", "流放"), Theme.Ink(24)).At(0, -25))).At(0, -597);

    /// <summary>
    /// The mask is 72 square and the picture 100 by 120, lowered by 16, so what shows is the part
    /// from 8 to 80 units below the picture's top. The ring must come after the mask to frame it.
    /// </summary>
    private static Node BuyButton() => BlankButton("btn_onekey_buy", Tone.Gold, 360, 110).Paying().With(
        Icon("disc", "kit/disc", 78).Tinted(Theme.Cream).At(-108, 7),
        new Node("mask").Sized(72, 72).Clipping().At(-108, 7).With(Picture("man_icon", null, OfferWidth, OfferHeight).At(0, -16)),
        Picture("ring", "kit/portrait_ring").At(-108, 7),
        Label("Text", "", Theme.Ink(29), 216).At(48, 26),
        Skin("capsule", "capsule", 200, 42).At(48, -16).With(Icon("icon", Coin, 34).At(-78, 0)),
        Label("text_price", "", Theme.Light(27), 144).At(64, -16));

    private static Node SideTab() => Skin("btn_expand", "slab_jade", 100, 156).Having<Button>().At(-364, 292).With(
        Label("Text", Say("菜\n单", "選\n單"), Theme.On(Tone.Jade, 30) with { LineHeight = 1.2f }).At(16, 20),
        Icon("arrow", "icons/arrow_right", 30).At(16, -42),
        CornerDot());

    /// <summary>
    /// The fill dims the page, and the button on the same node takes the clicks beside the panel.
    /// Image gets no position here, since Slide sets it whenever the drawer opens.
    /// </summary>
    private static Node SidePanel() => new Node("SidePage").Stretched().Having(new Fill(Theme.Dim.WithAlpha(0.4f)))
        .Having(new Button { IsShaded = false }).With(
            Group(
                "Image",
                Skin("panel", "panel_paper", 240, 410).At(-26, 226),
                SquareButton("btn_checkin", Tone.Gold, "icons/sign_in", Say("cy_sidepagebut01")).At(13, 338).With(CornerDot()),
                SquareButton("btn_setting", Tone.Paper, "icons/settings", Say("cy_sidepagebut02")).At(13, 214),
                RoundButton("btn_close", Tone.Wood, "icons/back", 76).At(13, 100).With(CornerDot())));

    private static Node CornerDot() => Dot("dot").Anchored(1, 1).At(-12, -10);

    private static Node GoldRain() => new Node("gun_gold").At(0, 640).Having(new ParticleEmitter(FallingCoins()));

    /// <summary>
    /// Coins start along a line as wide as the canvas and head within 5 degrees of straight down
    /// (270); Gravity speeds them up.
    /// </summary>
    private static ParticleStyle FallingCoins() => new(Art(Coin), 20, 44, 3.2f)
    {
        IsStream = true,
        Area = new Vector2(Canvas.Width, 0),
        Direction = (265, 275),
        Speed = (180, 300),
        Gravity = new Vector2(0, -90),
        Fade = 0.2f,
    };

    /// <summary>
    /// The outer group is what gets moved and faded, while the finger keeps its offset inside it.
    /// The 140 given for guideImg2 holds its finger that far to the right of the group's own
    /// position.
    /// </summary>
    private static Node DownwardFinger(string name, float tipX, float tipY) =>
        Group(name, Finger("finger").Turned(150).At(tipX, tipY)).Faded(0);
}
