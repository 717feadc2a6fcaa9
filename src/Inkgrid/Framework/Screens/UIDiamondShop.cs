/*
 * Shows one DiamondShopItem row for each pack that UIDiamondShopMgr lists, or a notice when there
 * is none. Awake sizes the list, and Refresh has the rows redrawn on each showing.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Framework.Screens;

/// <summary>The list of diamond packs. <see cref="GameDefine.EnableDiamondShop"/> keeps it shut.</summary>
public sealed class UIDiamondShop : UIPage
{
    private VerticalScrollMove _UiList = null!;

    public UIDiamondShop()
        : base(UIType.Fixed, UIMode.DoAnimate, UICollider.None) =>
        (uiPath, topmode) = ("UIPrefab/UIDiamondShop", UITopMode.AddTop);

    public override void Awake(Node go)
    {
        base.Awake(go);
        RegistBtnAndClick("Image/CloseBtn", OnCloseBtn);
        _UiList = RegistCompent<VerticalScrollMove>("Image/ScrollView");
        // The number of rows is taken here, not in Refresh, so packs that turn up after Awake do
        // not lengthen the list.
        _UiList.InitListData<DiamondShopItem>(UIDiamondShopMgr.GetInstance().GetShopList().Count);
        go.Child("Image/empty").SetActive(_UiList.MaxCount == 0);
    }

    public override void Refresh()
    {
        base.Refresh();
        _UiList.Refresh();
    }

    /// <summary>
    /// The names below Image are the paths that Awake looks up.
    /// </summary>
    [Template("UIPrefab/UIDiamondShop")]
    internal static Node Template() => Popup(
        nameof(UIDiamondShop),
        BareScroll("Image", 916, Say("钻石商店", "鑽石商店")).At(0, -20).With(
            ListWell(PaperWidth, 816),
            ScrollList("ScrollView", PaperWidth, 816, DiamondShopItem.Template, spacing: 8),
            Label("empty", Say("暂无商品", "暫無商品"), Theme.Soft(32)),
            CloseButton("CloseBtn")));

    /// <summary>
    /// A press on a pack's price button puts up UIMask, so closing the shop takes that down as
    /// well.
    /// </summary>
    private static void OnCloseBtn()
    {
        PageMgr.ClosePage<UIDiamondShop>();
        PageMgr.ClosePage<UIMask>();
    }
}
