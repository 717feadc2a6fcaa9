using Inkgrid.Activities;

namespace Inkgrid.Framework;

// What the root object does for the notification and purchase services.
public sealed partial class GameRoot
{
    /// <summary>When a player who has left would be reminded to come back; null while playing. Nothing sends them.</summary>
    public (DateTime Morning, DateTime SignIn)? Reminders { get; private set; }

    /// <summary>Works out the reminders, once for each absence.</summary>
    public void RegistNotification()
    {
        var now = Clock.Now;
        var (today, tomorrow) = (now.Date, now.Date.AddDays(1));
        Reminders ??= (
            (now.Hour < 8 ? today : tomorrow).AddHours(8),
            (now.Hour > 8 || UISignIn.IsSameDay() ? tomorrow : today).AddHours(9));
    }

    public void GetProduct(IReadOnlyDictionary<PayItemType, Product> products) =>
        UIDiamondShopMgr.GetInstance().shopDic = products;

    public void BuyResult(PayItemType eType, Product product, bool buySuccess)
    {
        if (buySuccess)
        {
            if (UIDiamondShopMgr.GetDiamondByType(eType) is > 0 and var diamonds)
            {
                gPlayerData.ChangeDiamond(diamonds);
                SoundMgr.Inst.PlaySound("ui_get_reward");
            }

            Log.Info($"[内购成功]：{product.HasReceipt}");
        }

        PageMgr.ClosePage<UIMask>();
    }

    public void Restore(PayItemType eType, Product product) =>
        gPlayerData.ChangeDiamond(UIDiamondShopMgr.GetDiamondByType(eType));
}
