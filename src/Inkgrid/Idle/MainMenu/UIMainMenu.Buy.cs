/*
 * Keeps the buy button in step with the hero on offer and carries out the purchase.
 * RefreshBuyGunBtn stores the offered rank in _curGunId and redraws the button; a click then
 * prices that rank and asks mergeGunMgr for a slot, and the callback finishes the sale.
 */
using GameEvents;
using Inkgrid.Puzzle;

namespace Inkgrid.Idle;

// The button that buys the hero who pays for himself soonest.
public sealed partial class UIMainMenu
{
    private int _curGunId;

    private void SetUpBuyButton()
    {
        BuyBtn = RegistBtnAndClick("bottom_btns/btn_onekey_buy", onBtnOneKeyBuy).Node;
        uiEvent.RefreshBuyGunBtn += RefreshBuyGunBtn;
        Heroes.OfferBestBuy();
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

            // Payment waits for a slot, so a full board costs nothing. The price is the one
            // checked above, even if counting the purchase changes it.
            Player.ConsumeMoney(price);
            Heroes.CountPurchase(_curGunId);
            SoundMgr.Inst.PlaySound("buygun");
            if (Player.getIsGuideSetp((int)GuideStep.step5))
            {
                mergeGunMgr.NextGuideStep();
            }

            slot.PopIn(0.9f, Ease.OutSine);
            PowerUpMgr.CheckNeedShowBuyGunFreeLevelUp(slot);
        });
    }
}
