using Inkgrid.Idle;

namespace Inkgrid.Puzzle;

/// <summary>The page for a lost stage. A crossword cannot be lost, so nothing opens it.</summary>
public sealed partial class UIFail : UIPage
{
    private Text OutOfAmmoText = null!;

    public UIFail()
        : base(UIType.Fixed, UIMode.DoAnimate, UICollider.None) => uiPath = "UIPrefab/UIFail";

    public override void Awake(Node go)
    {
        base.Awake(go);
        RegistBtnAndClick("ReviveBtn", OnReviveClick);
        RegistBtnAndClick("BackBtn", OnBackClick);
        RegistBtnAndClick("BacksBtn", OnBackClick);
        OutOfAmmoText = RegistCompent<Text>("OutOfAmmo");
    }

    public override void Active()
    {
        base.Active();
        SoundMgr.Inst.PlaySound("lose");
    }

    /// <summary>The page data says whether it was a boss that won.</summary>
    public override void Refresh()
    {
        base.Refresh();
        Global.SetText(OutOfAmmoText, m_data is true ? "Need_More_Damage" : "Out_Of_Ammo");
    }

    private static void OnReviveClick() => ThirdPartMgr.ShowRewardedAd(clickBack);

    private static void clickBack(bool isVideo)
    {
        if (isVideo)
        {
            PageMgr.ClosePage<UIFail>();
        }
    }

    private static void OnBackClick()
    {
        PageMgr.ClosePage<UIFail>();
        PageMgr.ClosePage<UIGameLayer>();
        PageMgr.ShowPage<UIMainMenu>();
    }
}
