/*
 * Displays the current player level and what it brings, worked out from the level's row in the
 * configuration and the row before it. Refresh hands each of three amounts to ShowReward, which
 * fills or hides a card.
 */
namespace Inkgrid.Idle;

/// <summary>Shows what a new player level brings, and pays nothing itself. It is switched off.</summary>
public sealed partial class UIPlayerLvUp : UIPage
{
    public UIPlayerLvUp()
        : base(UIType.Fixed, UIMode.DoAnimate, UICollider.None) => uiPath = TemplatePath;

    public override void Awake(Node go)
    {
        base.Awake(go);
        RegistBtnAndClick("Image/closebutton", PageMgr.ClosePage<UIPlayerLvUp>);
        RegistBtnAndClick("shaderbase", PageMgr.ClosePage<UIPlayerLvUp>);
    }

    public override void Active()
    {
        base.Active();
        SoundMgr.Inst.PlaySound("level_up");
    }

    public override void Refresh()
    {
        base.Refresh();
        var level = Global.gPlayerData.iPlayerLv;
        var now = UserLevelDataConfig.getInstace().getCell(level)!;
        // A level with no row before it is compared with itself, so its max_plane gain is 0.
        // Otherwise a rise from 4 to 6 shows "+2".
        var before = UserLevelDataConfig.getInstace().getCell(level - 1) ?? now;
        RegistCompent<Text>("Image/LvImg/LvText").Value = $"{level}";
        ShowReward(1, now.max_plane - before.max_plane);
        ShowReward(2, PowerUpMgr.getMoneydata(now.level_up_reward, now.level_up_reward_units));
        ShowReward(3, now.reward_diamond);
    }

    private void ShowReward(int row, MoneyData amount)
    {
        var reward = RegistCompent<Node>($"Image/RewardGroup/RewardImg{row}");
        // A card whose reward is zero or less is hidden, though its text is still set.
        reward.SetActive(amount > 0);
        reward.Child<Text>("Num").Value = $"+{amount.getShowLabel()}";
    }
}
