/*
 * A row is wired once in Init and then filled by updateItem, which takes the pack at its index
 * from UIDiamondShopMgr. A press on the price button uses whichever pack was filled in last.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Framework.Screens;

/// <summary>One pack in the diamond shop.</summary>
public sealed class DiamondShopItem : ItemCell
{
    /// <summary>
    /// Enum.GetValues returns the positive values in ascending order, so a pack's position here is
    /// its rank by size. Values of zero or below are left out.
    /// </summary>
    private static readonly PayItemType[] PacksBySize = Array.FindAll(Enum.GetValues<PayItemType>(), static pack => pack > 0);

    private UIDiamondShopMgr.ProductItem data = null!;

    public override void Init(Node go)
    {
        base.Init(go);
        go.Child("PromotionIcon").SetActive(false);
        go.Child("HotIcon").SetActive(false);
        go.Child<Button>("ShopButton").Clicked += onBuyClick;
    }

    public override void updateItem(int index)
    {
        base.updateItem(index);
        var packs = UIDiamondShopMgr.GetInstance().GetShopList();
        // A row beyond the end of the list is hidden and keeps its old data.
        gameObject.SetActive(index < packs.Count);
        if (index >= packs.Count)
        {
            return;
        }

        data = packs[index];
        // Pictures are numbered from 1: the smallest pack, at position 0, gets pack_1. A type that
        // is not in the array gives -1, which is raised to 0 and so also shows pack_1.
        gameObject.Child<Image>("icon").Sprite = Art($"shop/pack_{Math.Max(Array.IndexOf(PacksBySize, data.type), 0) + 1}");
        gameObject.Child<Text>("name").Value = $"X{UIDiamondShopMgr.GetDiamondByType(data.type)}";
        gameObject.Child<Text>("ShopButton/priceText").Value = data.data.LocalizedPrice;
    }

    internal static Node Template() => Skin("pack", "card", 500, 128).With(
        Picture("icon", null, 126, 108).At(-170, FaceY),
        Label("name", "", Theme.Ink(40).Left(), 150).At(-16, FaceY),
        TextButton("ShopButton", Tone.Gold, "", 160, 76, label: "priceText").Paying().At(150, 0),
        Skin("PromotionIcon", "tag_jade", 90, 34).At(150, 50).With(Label("PromotionName", "", Theme.Light(22), 78)),
        Tag("HotIcon", Tone.Cinnabar, Say("热卖", "熱賣")).At(-210, 46));

    private void onBuyClick()
    {
        PageMgr.ShowPage<UIMask>();

        // There is no purchase service to answer, and without an answer the blocker would stay up.
        GameRoot.Inst.BuyResult(data.type, data.data, buySuccess: false);
        UIRoot.Prompt(Say("暂时无法购买", "暫時無法購買"));
    }
}
