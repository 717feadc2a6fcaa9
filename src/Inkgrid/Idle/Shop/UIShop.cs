using GameEvents;

namespace Inkgrid.Idle;

/// <summary>The shop: heroes on one tab, token-coin buffs on the other.</summary>
public sealed partial class UIShop : UIPage
{
    private Node m_TabSelector = null!;
    private Text gunsTab = null!;
    private Text otherTab = null!;
    private Node tokenBalance = null!;
    private VerticalScrollMove _GunsList = null!;
    private VerticalScrollMove _OtherList = null!;

    public UIShop()
        : base(UIType.Fixed, UIMode.DoAnimate, UICollider.None) => (uiPath, topmode) = (TemplatePath, UITopMode.AddTop);

    public override void Awake(Node go)
    {
        base.Awake(go);
        RegistBtnAndClick("btnClose", onBtnClose);
        gunsTab = RegistBtnAndClick("tabbg/GunsText", onGunsTabClick).Node.Require<Text>();
        otherTab = RegistBtnAndClick("tabbg/OtherText", onOtherTabClick).Node.Require<Text>();
        m_TabSelector = RegistCompent<Node>("tabbg/SelectImg");
        tokenBalance = RegistCompent<Node>("tokens");
        _GunsList = RegistCompent<VerticalScrollMove>("GunsScrollView");
        _OtherList = RegistCompent<VerticalScrollMove>("OtherScrollView");
        _GunsList.InitListData<ShopItem>(gunConfig.getInstace().RowNum);
        _OtherList.InitListData<CoinItem>(EquipmentInfoConfig.getInstace().RowNum);
        uiEvent.RefreshCoinShop += RefreshCoinListUI;
        ShowTab(ShopTabType.GunsTab);
    }

    public override void Refresh()
    {
        base.Refresh();
        RefreshLists();
    }

    private static void onBtnClose()
    {
        Log.Info("onBtnClose");
        PageMgr.ClosePage<UIShop>();
    }

    private void onGunsTabClick() => ShowTab(ShopTabType.GunsTab);

    private void onOtherTabClick() => ShowTab(ShopTabType.OtherTab);

    private void ShowTab(ShopTabType tab)
    {
        var showsHeroes = tab == ShopTabType.GunsTab;
        m_TabSelector.LocalPosition = new Vector2(showsHeroes ? -m_TabSelector.Size.X : 0, 0);
        (gunsTab.Style, otherTab.Style) = (TabStyle(showsHeroes), TabStyle(!showsHeroes));
        _GunsList.Node.SetActive(showsHeroes);
        _OtherList.Node.SetActive(!showsHeroes);
        tokenBalance.SetActive(!showsHeroes);
        RefreshLists();
    }

    private void RefreshLists()
    {
        _GunsList.Refresh();
        RefreshCoinListUI();
    }

    private void RefreshCoinListUI()
    {
        tokenBalance.Child<Text>("balance/Text").Value = $"{Global.gPlayerData.iOwnCoin}";
        _OtherList.Refresh();
    }
}
