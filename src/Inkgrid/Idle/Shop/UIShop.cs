/*
 * Runs the shop page: Awake wires the tabs and gives each list its row count from a config table,
 * and ShowTab switches between the lists. Switching and Refresh both go through RefreshLists,
 * while a change in token coins arrives by the RefreshCoinShop event and redraws just the balance
 * and the buff list. ForeseeFirstOpening needs no open page: it builds spare nodes from the same
 * templates to bake their texts.
 */
using GameEvents;

namespace Inkgrid.Idle;

/// <summary>The shop: heroes on one tab, token-coin buffs on the other.</summary>
public sealed partial class UIShop : UIPage
{
    private Node tokenBalance = null!;
    private VerticalScrollMove _GunsList = null!;
    private VerticalScrollMove _OtherList = null!;

    public UIShop()
        : base(UIType.Fixed, UIMode.DoAnimate, UICollider.None) => (uiPath, topmode) = (TemplatePath, UITopMode.AddTop);

    public override void Awake(Node go)
    {
        base.Awake(go);
        RegistBtnAndClick("btnClose", onBtnClose);
        RegistBtnAndClick("tabbg/GunsText", onGunsTabClick);
        RegistBtnAndClick("tabbg/OtherText", onOtherTabClick);
        tokenBalance = RegistCompent<Node>("tokens");
        _GunsList = RegistCompent<VerticalScrollMove>("GunsScrollView");
        _OtherList = RegistCompent<VerticalScrollMove>("OtherScrollView");
        _GunsList.InitListData<ShopItem>(gunConfig.getInstace().RowNum);
        _OtherList.InitListData<CoinItem>(EquipmentInfoConfig.getInstace().RowNum);
        // UICoinExchange raises this after a purchase, which brings the balance here up to date.
        uiEvent.RefreshCoinShop += RefreshCoinListUI;
        // Comes last because it refreshes both lists and the balance, which must be found and
        // initialised by then.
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
        ShowTab(gameObject, tab);
        RefreshLists();
    }

    /// <summary>
    /// Static, so that it can also dress the spare page of ForeseeFirstOpening.
    /// </summary>
    private static void ShowTab(Node page, ShopTabType tab)
    {
        var showsHeroes = tab == ShopTabType.GunsTab;
        var selector = page.Child("tabbg/SelectImg");
        // The highlight's pivot is its left edge: at 0 it covers the right half of the bar, and at
        // minus its own width, -220, the left half.
        selector.LocalPosition = new Vector2(showsHeroes ? -selector.Size.X : 0, 0);
        page.Child<Text>("tabbg/GunsText").Style = TabStyle(showsHeroes);
        page.Child<Text>("tabbg/OtherText").Style = TabStyle(!showsHeroes);
        page.Child("GunsScrollView").SetActive(showsHeroes);
        page.Child("OtherScrollView").SetActive(!showsHeroes);
        page.Child("tokens").SetActive(!showsHeroes);
    }

    /// <summary>
    /// Bakes ahead, over the frames to come, the texts of the shop as it first opens: its captions and the heroes of the
    /// rows in sight at the top of its list.
    /// </summary>
    internal static void ForeseeFirstOpening()
    {
        var page = Template();
        ShowTab(page, ShopTabType.GunsTab);
        TextsAhead.Bake(page);
        // Ranks start at 1, and a table with fewer heroes than rows in sight ends the loop early.
        for (var rank = 1; rank <= Math.Min(RowsInSight, gunConfig.getInstace().RowNum); rank++)
        {
            var row = ShopItem.Template();
            // Show fills the row and returns the hero's state, which decides whether a price has
            // to be written before baking.
            if (ShopItem.Show(row, rank) is var state && ShopItem.IsOnSale(state))
            {
                ShopItem.ShowPrice(row, rank, state);
            }

            TextsAhead.Bake(row);
        }
    }

    private void RefreshLists()
    {
        // The hidden list is refreshed as well, so a tab switch does not reveal old rows.
        _GunsList.Refresh();
        RefreshCoinListUI();
    }

    private void RefreshCoinListUI()
    {
        tokenBalance.Child<Text>("balance/Text").Value = $"{Global.gPlayerData.iOwnCoin}";
        _OtherList.Refresh();
    }
}
