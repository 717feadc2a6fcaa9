using GameEvents;

namespace Inkgrid.Idle;

// What a slot does when another slot's hero is dropped on it, and how its hero rises in rank.
public sealed partial class GunItem
{
    /// <summary>A merge into this slot is playing: the record has the new rank, the slot still the old one.</summary>
    private bool isInUpgardeTime;

    private static int HighestRank => Math.Min(GameDefine.MaxGunId, GameDefine.TopHeroRank);

    private bool CanRise => !isCanCreate && !isInUpgardeTime && CanMerge(curgunid);

    /// <summary>Whether two heroes of this rank make a pair: those of the last rank do not.</summary>
    public static bool CanMerge(int rank) => rank is > 0 && rank < HighestRank;

    public bool OnDragEndHit_IsLevelUp(GunItem dragItem) => CanRise && dragItem.GunId == curgunid;

    /// <summary>Starts a merge. All of it is recorded at once, so that a save during the animation loses nothing.</summary>
    public void OnDragEndHit_TryLevelUp_Done(GunItem dragItem)
    {
        dragItem.DestroyGun();
        var isNewBest = RecordRise(1);
        isInUpgardeTime = true;
        Lower();

        // The two copies stand in for the picture, or three heroes would show.
        gunIcon.Node.SetActive(false);
        itemdrag.PlayLevelUpAni(this, curgunid, () => ShowRise(isNewBest));
    }

    /// <summary>Merges if the two heroes can.</summary>
    public bool OnDragEndHit_TryLevelUp(GunItem dragItem)
    {
        if (!OnDragEndHit_IsLevelUp(dragItem))
        {
            return false;
        }

        OnDragEndHit_TryLevelUp_Done(dragItem);
        return true;
    }

    /// <summary>Swaps the two heroes if they differ.</summary>
    public bool OnDragEndHit_TrySwitchPos(GunItem dragItem)
    {
        if (isCanCreate || dragItem.GunId == curgunid)
        {
            return false;
        }

        var former = curgunid;
        Lower();
        ActiveGuns(dragItem.GunId);
        dragItem.ActiveGuns(former);
        return true;
    }

    /// <summary>Takes the dragged hero if this slot is empty.</summary>
    public bool OnDragEndHit_TryDestroy(GunItem dragItem)
    {
        if (!isCanCreate)
        {
            return false;
        }

        ActiveGuns(dragItem.GunId);
        dragItem.DestroyGun();
        return true;
    }

    /// <summary>Merges, swaps or moves, whichever fits; null for two heroes of the highest rank.</summary>
    public DragEndState? OnDragEndHit(GunItem dragItem) =>
        OnDragEndHit_TryLevelUp(dragItem) ? DragEndState.LevelUp
        : OnDragEndHit_TrySwitchPos(dragItem) ? DragEndState.SwitchPos
        : OnDragEndHit_TryDestroy(dragItem) ? DragEndState.Delete
        : null;

    /// <summary>Raises the hero by some ranks, but never past the last one.</summary>
    public void upgradeGuns(int n)
    {
        if (CanRise)
        {
            ShowRise(RecordRise(n));
        }
    }

    /// <summary>Adds experience, which raises the player by one level at most.</summary>
    private static void AddPlayerExp(int exp)
    {
        var levels = UserLevelDataConfig.getInstace();
        var needed = levels.getCell(Player.iPlayerLv)!.level_up_exp;
        Player.iPlayerExp = int.CreateSaturating((long)Player.iPlayerExp + exp);
        if (Player.iPlayerExp >= needed)
        {
            if (Player.iPlayerLv >= levels.RowNum)
            {
                return;
            }

            Player.iPlayerLv++;
            Player.iPlayerExp -= needed;
            if (GameDefine.DisplayPlayerLvUp)
            {
                RewardLevel(levels.getCell(Player.iPlayerLv)!);
            }
        }

        uiEvent.RefreshLvExp?.Invoke();
    }

    private static void RewardLevel(UserLevelDataCell level)
    {
        if (Player.iGuideId > 9)
        {
            PageMgr.ShowPage<UIPlayerLvUp>();
            uiEvent.RefreshGunList?.Invoke();
        }

        Player.ChangeMoney(PowerUpMgr.getMoneydata(level.level_up_reward, level.level_up_reward_units));
        Player.ChangeDiamond(level.reward_diamond);
    }

    /// <summary>Writes a rise into the player record, and says whether it reaches a rank for the first time.</summary>
    private bool RecordRise(int ranks)
    {
        var rank = Player.curItemGunId[index] = Math.Min(curgunid + ranks, HighestRank);
        AddPlayerExp(Heroes.Row(curgunid).merge_exp);
        if (rank <= Player.iMaxLockedGunId)
        {
            return false;
        }

        Player.iCurUsedGunId = Player.iMaxLockedGunId = rank;
        ThirdPartEventTool.TypeNumberEvent(ThirdPartEventType.userlevel, rank);
        return true;
    }

    private void ShowRise(bool isNewBest)
    {
        isInUpgardeTime = false;
        ActiveGuns(Player.curItemGunId[index]);
        if (isNewBest)
        {
            uiEvent.unLockGuns?.Invoke(curgunid);
            Heroes.OfferBestBuy();
        }

        uiEvent.DragCreateGun?.Invoke(curgunid);
    }
}
