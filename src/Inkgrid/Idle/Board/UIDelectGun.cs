/*
 * Fills the dialog from one slot and acts on the answer. A drop on the bin shows the page and then
 * calls InitUI with the dragged slot. No and the cross only close it; yes closes it too, then has
 * the slot destroy its hero.
 */
using GameEvents;

namespace Inkgrid.Idle;

/// <summary>Asks whether a hero that was dropped on the bin is really to be sent away.</summary>
public sealed partial class UIDelectGun : UIPage
{
    private const string TemplatePath = "UIPrefab/UIDelectGun";

    /// <summary>
    /// Keeps the slot itself, not its rank; InitUI must set it before yes is pressed.
    /// </summary>
    private GunItem gunItem = null!;

    public UIDelectGun()
        : base(UIType.Fixed, UIMode.DoAnimate, UICollider.None) => uiPath = TemplatePath;

    public override void Awake(Node go)
    {
        base.Awake(go);
        RegistBtnAndClick("Image/closebutton", onBtnClose);
        RegistBtnAndClick("Image/buttons/nobutton", onBtnClose);
        RegistBtnAndClick("Image/buttons/yesbutton", onYesBtn);
    }

    public void InitUI(GunItem slot)
    {
        gunItem = slot;
        RegistCompent<Image>("Image/gun").Sprite = Heroes.Picture(slot.GunId);
        RegistCompent<Text>("Image/gunname").Value = Heroes.Name(slot.GunId);
        RegistCompent<Text>("Image/gunlv").Value = $"LV {slot.GunId}";
    }

    private static void onBtnClose() => PageMgr.ClosePage<UIDelectGun>();

    private void onYesBtn()
    {
        onBtnClose();
        gunItem.DestroyGun();
        uiEvent.DestoryGun?.Invoke(gunItem);
    }
}
