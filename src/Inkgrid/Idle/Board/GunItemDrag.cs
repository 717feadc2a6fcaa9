using Game;
using GameEvents;
using Inkgrid.Puzzle;

namespace Inkgrid.Idle;

/// <summary>Carries a hero under the pointer, decides where it lands, and plays the merge.</summary>
public sealed class GunItemDrag
{
    /// <summary>The tag of the node on which a hero is dropped to be sent away.</summary>
    public const string DustbinTag = "Dustbin";

    private const float MergeHalfSeconds = 0.12f;
    private const float MergeSpread = 150;

    private readonly Node board;
    private readonly Image _img;
    private readonly Image[] copies;
    private readonly Action<DragEndState> _cb;
    private readonly IReadOnlyList<GunItem> gunallItem;
    private readonly List<Node> results = [];
    private Tween? merge;

    /// <param name="dragIcon">The picture that follows the pointer: a child of the board.</param>
    /// <param name="callback">Told what a drop on a slot came to.</param>
    public GunItemDrag(Node dragIcon, Action<DragEndState> callback, IReadOnlyList<GunItem> slots)
    {
        (board, _img, _cb, gunallItem) = (dragIcon.Parent!, dragIcon.Require<Image>(), callback, slots);
        copies = [Copy(), Copy()];
        dragIcon.SetActive(false);
        AllListGame = [dragIcon, copies[0].Node, copies[1].Node];

        Image Copy()
        {
            var copy = Kit.Picture("MergeIcon", null, dragIcon.Size.X, dragIcon.Size.Y).Hidden();
            copy.SetParent(board);
            return copy.Require<Image>();
        }
    }

    /// <summary>The dragged picture and the two that merge, which the tutorial must keep above its mask.</summary>
    public static IReadOnlyList<Node> AllListGame { get; private set; } = [];

    public void OnBeginDrag(GunItem dragged, Vector2 worldPosition)
    {
        (_img.Sprite, _img.Node.WorldPosition) = (Heroes.Picture(dragged.GunId), worldPosition);
        _img.Node.SetActive(true);
        uiEvent.BeginDragGun?.Invoke();
        var canMerge = GunItem.CanMerge(dragged.GunId);
        foreach (var slot in gunallItem)
        {
            slot.ChangeToShowy(canMerge && slot != dragged && slot.GunId == dragged.GunId && !slot.IsBOXState);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        SetDraggedPosition(pointer);
        uiEvent.DragOnDustbin?.Invoke(IsOverDustbin(pointer));
    }

    /// <summary>The bin comes first, then a merge, then a swap or a move. The tutorial allows nothing but merges.</summary>
    public void OnEndDrag(GunItem dragged, PointerEvent pointer)
    {
        PutDown();
        var point = board.ToLocal(pointer.Position);
        if (pointer.IsCancelled)
        {
            DropOn(null, dragged);
        }
        else if (UIGuide.isOnShow)
        {
            DropOn(NearestPartner(dragged, point), dragged);
        }
        else if (!TryExile(dragged, pointer))
        {
            DropOn(NearestPartner(dragged, point) ?? LandingSlot(dragged, point), dragged);
        }
    }

    /// <summary>A plainer drop, which asks the first slot alone and knows nothing of the tutorial.</summary>
    public void OnEndDrag_old(GunItem dragged, PointerEvent pointer)
    {
        PutDown();
        if (dragged.isCanCreate)
        {
            Log.Error("curDragItem.GunId == 0");
        }
        else if (!TryExile(dragged, pointer))
        {
            DropOn(SlotsUnder(dragged, board.ToLocal(pointer.Position)).FirstOrDefault(), dragged);
        }
    }

    /// <summary>Two copies of a hero fly apart from a slot and clash over it.</summary>
    public void PlayLevelUpAni(GunItem target, int rank, Action done)
    {
        // There is only one pair of copies, so a merge that still plays must land first.
        merge?.Complete();
        SoundMgr.Inst.PlaySound("merge_gun");
        ShowCopies(Heroes.Picture(rank));
        TweenUpdateCallback(0);
        merge = Tween.Sequence(
            Tween.Value(board, 0, MergeSpread, MergeHalfSeconds, TweenUpdateCallback).Eased(Ease.OutSine)
                .OnComplete(() => target.ShowEffect(ObjType.gun_compose)),
            Tween.Value(board, MergeSpread, 0, MergeHalfSeconds, TweenUpdateCallback).Eased(Ease.InSine)).OnComplete(() =>
        {
            uiEvent.CombinationGun?.Invoke();
            ShowCopies(null);
            done();
        });

        // By way of the canvas, because the tutorial may have lifted the copies off the board.
        void TweenUpdateCallback(float distance)
        {
            copies[0].Node.WorldPosition = board.ToWorld(target.CurGunCenterPos + new Vector2(-distance, -15));
            copies[1].Node.WorldPosition = board.ToWorld(target.CurGunCenterPos + new Vector2(distance, -15));
        }
    }

    private void ShowCopies(Sprite? hero)
    {
        foreach (var copy in copies)
        {
            copy.Sprite = hero;
            copy.Node.SetActive(hero is not null);
        }
    }

    private void SetDraggedPosition(PointerEvent pointer) => _img.Node.WorldPosition = pointer.Position;

    private void PutDown()
    {
        _img.Node.SetActive(false);
        uiEvent.DragOnDustbin?.Invoke(false);
        foreach (var slot in gunallItem)
        {
            slot.ChangeToShowy(false);
        }
    }

    private bool IsOverDustbin(PointerEvent pointer)
    {
        HitTest.All(pointer.Position, results);
        return results.Exists(static hit => hit.Tag == DustbinTag);
    }

    private bool TryExile(GunItem dragged, PointerEvent pointer)
    {
        if (!IsOverDustbin(pointer))
        {
            return false;
        }

        PageMgr.ShowPage<UIDelectGun>();
        PageMgr.GetPage<UIDelectGun>()!.InitUI(dragged);
        return true;
    }

    /// <summary>The other slots that could take a hero dropped at a point of the board, in their order.</summary>
    private IEnumerable<GunItem> SlotsUnder(GunItem dragged, Vector2 point) => gunallItem.Where(
        slot => slot != dragged && !slot.IsBusy && (slot.Contains(point) || slot.IsHitCurItemRectOverlaps(point)));

    private GunItem? NearestPartner(GunItem dragged, Vector2 point) => SlotsUnder(dragged, point)
        .Where(slot => slot.OnDragEndHit_IsLevelUp(dragged))
        .MinBy(slot => Vector2.Distance(slot.CurGunCenterPos, point));

    /// <summary>A drop inside a cell is meant for that cell or for none. Elsewhere the first overlapped slot takes it.</summary>
    private GunItem? LandingSlot(GunItem dragged, Vector2 point)
    {
        var cell = gunallItem.FirstOrDefault(slot => slot.Contains(point));
        return SlotsUnder(dragged, point).FirstOrDefault(slot => cell is null || slot == cell);
    }

    private void DropOn(GunItem? target, GunItem dragged)
    {
        if (target?.OnDragEndHit(dragged) is { } outcome)
        {
            _cb(outcome);
        }

        uiEvent.EndDragGun?.Invoke();
    }
}
