using GameEvents;
using static Inkgrid.Framework.GameDefine;

namespace Inkgrid.Idle;

/// <summary>The hero board: it lays out the slots and finds new heroes a place.</summary>
public sealed partial class MergeGunMgr
{
    /// <summary>From one row to the next, in the board's own units.</summary>
    internal const float RowPitch = 220;

    /// <summary>The height of the first row.</summary>
    internal const float TopOffset = 80;

    private const int NoRank = -1;

    private readonly List<GunItem> _GunItemList = new(Merge_Total_Num);
    private Node gunNodeTrans = null!;

    /// <summary>
    /// The rank of the heroes that are owed; -1 when they are to be drawn like a free drop. It is not saved, and it is kept
    /// apart from any board, as a hero can be owed before the main menu has built one.
    /// </summary>
    public static int delayCreateGunId { get; private set; } = NoRank;

    public IReadOnlyList<GunItem> _curItemList => _GunItemList;

    public GunItemDrag ItemDrag { get; private set; } = null!;

    public bool HasRoom
    {
        get
        {
            foreach (var slot in _GunItemList)
            {
                if (slot.isCanCreate)
                {
                    return true;
                }
            }

            return false;
        }
    }

    private static PlayerData Player => Global.gPlayerData;

    /// <summary>Builds the board of the player record under a node.</summary>
    public void InitItem(Node node)
    {
        gunNodeTrans = node;
        ItemDrag = new GunItemDrag(node.Child("DragIcon"), onDragEndCallBack, _GunItemList);
        CreateGunItemGrid();
        uiEvent.CreateGun = CreateItem;
        RefreshEarnings();
        uiEvent.GetAllGunEarnings?.Invoke(PowerUpMgr.getEarningMoneyData());
    }

    /// <summary>Puts every slot in its place, and makes those that do not exist yet.</summary>
    public void CreateGunItemGrid()
    {
        for (var index = 0; index < Merge_Total_Num; index++)
        {
            if (index < _GunItemList.Count)
            {
                Place(_GunItemList[index].gameObject, index);
                _GunItemList[index].UpdateCenterPos();
                continue;
            }

            var slot = Resource.Template(GunItem.TemplatePath)!.Instantiate(gunNodeTrans);
            slot.Name = $"{GunItem.NamePrefix}{index}";

            // Behind the dragged hero, and behind the slots before it.
            slot.MoveToBack();
            Place(slot, index);
            _GunItemList.Add(new GunItem(slot, ItemDrag, index));
        }
    }

    /// <summary>Puts a hero into a random empty slot, and hands that to <paramref name="done"/>; null if there is none.</summary>
    public void CreateItem(int rank, CreateGunType type, Action<GunItem?>? done)
    {
        var empty = _GunItemList.FindAll(static slot => slot.isCanCreate);
        if (empty.Count == 0)
        {
            done?.Invoke(null);
            return;
        }

        var slot = empty[Rng.Range(0, empty.Count)];
        slot.CreateGuns(rank, type);
        done?.Invoke(slot);
        TimerMgr.Instance.AddTimer(nameof(Guide_MergeGun), 3, Guide_MergeGun);
        RefreshEarnings();
    }

    /// <summary>
    /// Gives a hero away: into a random free slot, or owed, to drop once a slot frees, when the board is full. Until the main
    /// menu first builds the board, the board is the record alone, which the main menu will show.
    /// </summary>
    public static void GiveAway(int rank, CreateGunType type)
    {
        if (uiEvent.CreateGun is { } create)
        {
            create(rank, type, slot =>
            {
                if (slot is null)
                {
                    Owe(rank);
                }
            });
            return;
        }

        var board = Player.curItemGunId;
        var empty = Enumerable.Range(0, board.Count).Where(slot => board[slot] <= 0).ToList();
        if (empty.Count == 0)
        {
            Owe(rank);
        }
        else
        {
            board[empty[Rng.Range(0, empty.Count)]] = rank;
        }
    }

    /// <summary>Owes a hero of a rank, which the next merge or deletion drops.</summary>
    public static void Owe(int rank)
    {
        Player.iUFOFreeGuns++;
        delayCreateGunId = rank;
    }

    /// <summary>Forgets the rank owed in an earlier run.</summary>
    internal static void Reset() => delayCreateGunId = NoRank;

    /// <summary>Delivers one of the heroes that found the board full, if there is room now.</summary>
    public void DropOwedHero()
    {
        if (Player.iUFOFreeGuns <= 0)
        {
            return;
        }

        var rank = delayCreateGunId == NoRank ? PowerUpMgr.GetFreeDropGunLevel() : delayCreateGunId;
        CreateItem(rank, CreateGunType.UFOFreeGuns, slot =>
        {
            if (slot is not null && --Player.iUFOFreeGuns == 0)
            {
                delayCreateGunId = NoRank;
            }
        });
    }

    /// <summary>The label of the coins per second, speed-ups included.</summary>
    public string getEarnings() => PowerUpMgr.getEarnings(_GunItemList);

    public void RefreshEarnings() => uiEvent.RefreshEarningsText?.Invoke(getEarnings());

    /// <summary>The slot that a node is, or whose picture it is.</summary>
    public GunItem? GetGunItem(Node node) => _GunItemList.Find(slot => slot.gameObject == node || slot.gunIcon.Node == node);

    public Node GetGunItemObjByIndex(int index) => _GunItemList[index].gameObject;

    /// <summary>The heroes on the board, those in gift boxes included.</summary>
    public int GetCurrentGunCount() => Player.curItemGunId.Count(static rank => rank > 0);

    private void Place(Node slot, int index)
    {
        var (row, column) = Math.DivRem(index, Merge_MaxCol);
        var gap = ((gunNodeTrans.Size.X - (slot.Size.X * Merge_MaxCol)) / (Merge_MaxCol + 1)) + 15;
        var x = (column - ((Merge_MaxCol - 1) / 2f)) * (gap + slot.Size.X);
        slot.AnchoredPosition = new Vector2(x, TopOffset - (RowPitch * row));
    }

    private void onDragEndCallBack(DragEndState state)
    {
        if (state != DragEndState.LevelUp)
        {
            return;
        }

        RefreshEarnings();
        if (IsMergeStep)
        {
            NextGuideStep();
        }
        else
        {
            DropOwedHero();
        }
    }
}
