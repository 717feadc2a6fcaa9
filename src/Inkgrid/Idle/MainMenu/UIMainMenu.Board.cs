/*
 * Ties the merge board to the page through uiEvent: SetUpBoard finds the nodes and subscribes the
 * handlers. PlayEarningsTextUp records each floating label in bubbles under its slot's index, and
 * FollowBubbles uses that record to blank a label whose hero has gone. The bin grows while a hero
 * is held over it. _isDraging, true from the start of a drag to its end, holds back the idle
 * finger hint.
 */
using Game;
using GameEvents;

namespace Inkgrid.Idle;

// What the page does for its board: the earnings that float up, and the bin.
public sealed partial class UIMainMenu
{
    private const string DelayHideTrashKey = "delayHideTrash";
    private const float EarningsLabelSeconds = 0.8f;
    private const float TrashScale = 1.1f;

    private readonly Template earningsLabel = new(EarningsLabel);
    /// <summary>
    /// The index is that of the slot in _curItemList. Rank is the hero's GunId when the label
    /// started, so a later change of hero can be told.
    /// </summary>
    private readonly (Node? Label, int Rank)[] bubbles = new (Node?, int)[GameDefine.Merge_Total_Num];
    private Node earningsLayer = null!;
    private Tween? trashTween;
    private bool isOnTrash;
    private bool _isDraging;

    private void SetUpBoard()
    {
        earningsLayer = gameObject.Child("midNode/mergeBg/showLabel");
        TrashBtn = gameObject.Child("bottom_btns/img_trash");
        uiEvent.PlayEarningsTextUp += PlayEarningsTextUp;
        uiEvent.BeginDragGun += () => _isDraging = true;
        uiEvent.EndDragGun += EndDragGun;
        uiEvent.DragOnDustbin += DoTrashAnim;
        uiEvent.DestoryGun += _ => DestoryGun();
        uiEvent.CombinationGun += ShakePhone.ShakeLight;
        uiEvent.DragCreateGun += _ => mergeGunMgr.RefreshEarnings();
        uiEvent.RefreshGunList += mergeGunMgr.CreateGunItemGrid;
        mergeGunMgr.InitItem(gameObject.Child("midNode/mergeBg/mansNode"));
    }

    /// <summary>Floats a hero's earnings up from his slot. A boxed hero earns too, but has no face to show it by.</summary>
    private void PlayEarningsTextUp(string text, Vector2 position)
    {
        var slot = IndexOfSlotAt(position);
        if (!isActive() || slot < 0 || !mergeGunMgr._curItemList[slot].ShowsHero)
        {
            return;
        }

        var label = PoolHelper.Inst.Spawn(earningsLabel);
        label.SetParent(earningsLayer);
        label.Child<Text>("Text").Value = $"+ {text}";
        // A pooled label may still carry tweens from its last flight, which would fight the new
        // ones.
        Tween.KillAll(label);

        // Over the top row it rises less, to stay inside the frame and clear of its gold corners.
        var end = position with { Y = Math.Min(position.Y + 66, MergeGunMgr.TopOffset + 40) };
        (label.LocalPosition, label.Opacity) = (end - new Vector2(0, 46), 1);
        label.TweenLocalPosition(end, EarningsLabelSeconds);
        // The fade waits 0.5 s and takes 0.3 s, so it ends together with the rise.
        label.TweenOpacity(0, 0.3f).After(EarningsLabelSeconds - 0.3f).Eased(Ease.InQuad);
        PoolHelper.Inst.Recycle(earningsLabel, label, EarningsLabelSeconds);
        // The pool may hand back a label still recorded for another slot. That entry must go, or
        // FollowBubbles would blank the label for the wrong hero.
        for (var i = 0; i < bubbles.Length; i++)
        {
            bubbles[i] = bubbles[i].Label == label ? default : bubbles[i];
        }

        bubbles[slot] = (label, mergeGunMgr._curItemList[slot].GunId);
    }

    /// <summary>
    /// The match is exact, so the caller must pass a slot's own CurGunCenterPos, not a rounded one;
    /// -1 means no match.
    /// </summary>
    private int IndexOfSlotAt(Vector2 position)
    {
        var slots = mergeGunMgr._curItemList;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].CurGunCenterPos == position)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>A bubble goes with its hero: it vanishes once he leaves his slot, merges or is boxed.</summary>
    private void FollowBubbles()
    {
        for (var i = 0; i < bubbles.Length; i++)
        {
            if (bubbles[i].Label is not { } label)
            {
                continue;
            }

            var slot = mergeGunMgr._curItemList[i];
            // The label has left this layer or been switched off, so only the record is dropped
            // and the label is left alone.
            if (label.Parent != earningsLayer || !label.ActiveSelf)
            {
                bubbles[i] = default;
            }
            else if (!slot.ShowsHero || slot.GunId != bubbles[i].Rank)
            {
                // Only blanked here: the Recycle call made when the flight began still returns it
                // to the pool.
                Tween.KillAll(label);
                label.Opacity = 0;
                bubbles[i] = default;
            }
        }
    }

    private void EndDragGun()
    {
        Timers.Cancel(DelayHideTrashKey);
        _isDraging = false;
    }

    private void DoTrashAnim(bool isOn)
    {
        if (isOn != isOnTrash)
        {
            isOnTrash = isOn;
            trashTween?.Kill();
            trashTween = TrashBtn.TweenScale(isOn ? TrashScale : 1, 0.3f).Eased(isOn ? Ease.OutBack : Ease.InBack);
        }
    }

    private void DestoryGun()
    {
        PlayEffect.PlayGameEffect(ObjType.gun_drop, new Vector2(0, 50), TrashBtn, 2);
        // _isDraging stays true until this timer fires, unless an EndDragGun event cancels it and
        // ends the drag at once.
        Timers.AddTimer(DelayHideTrashKey, 1, EndDragGun);
        mergeGunMgr.RefreshEarnings();
        mergeGunMgr.DropOwedHero();
    }
}
