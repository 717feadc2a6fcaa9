using GameEvents;

namespace Inkgrid.Idle;

// The button that buys the hero who pays for himself soonest.
public sealed partial class UIMainMenu
{
    private int _curGunId;

    private void SetUpBuyButton()
    {
        BuyBtn = RegistBtnAndClick("bottom_btns/btn_onekey_buy", onBtnOneKeyBuy).Node;
        uiEvent.RefreshBuyGunBtn += RefreshBuyGunBtn;
        RefreshBuyGunBtn(PowerUpMgr.getMostCostEffectiveFish());
    }

    private void RefreshBuyGunBtn(int rank)
    {
        _curGunId = rank;
        BuyBtn.Child<Image>("mask/man_icon").Sprite = Heroes.Picture(rank);
        BuyBtn.Child<Text>("Text").Value = $"{Kit.Say("购买", "購買")} {Heroes.Name(rank)}";
        BuyBtn.Child<Text>("text_price").Value = Heroes.CoinPrice(rank).getShowLabel();
    }

    private void onBtnOneKeyBuy()
    {
        var price = Heroes.CoinPrice(_curGunId);
        if (Player.nOwnMoney < price)
        {
            UIRoot.Prompt("Coins_insufficient");
            return;
        }

        mergeGunMgr.CreateItem(_curGunId, CreateGunType.OneKeyBuy, slot =>
        {
            if (slot is null)
            {
                UIRoot.Prompt("cy_combinezonefull");
                return;
            }

            Player.ConsumeMoney(price);
            CountPurchase(_curGunId);
            SoundMgr.Inst.PlaySound("buygun");
            if (Player.getIsGuideSetp(MergeGunMgr.BuyStep))
            {
                mergeGunMgr.NextGuideStep();
            }

            slot.PopIn(0.9f, Ease.OutSine);
            PowerUpMgr.CheckNeedShowBuyGunFreeLevelUp(slot);
        });
    }

    /// <summary>Each hero of a rank makes the next one dearer, which may move the offer to another rank.</summary>
    private void CountPurchase(int rank)
    {
        Player.buyGunsNum[rank - 1]++;
        RefreshBuyGunBtn(PowerUpMgr.getMostCostEffectiveFish());
    }
}
