namespace Inkgrid.Idle;

/// <summary>The permanent buffs that token coins buy, one level of a kind after the other.</summary>
public sealed class TokenCoinMgr
{
    private static readonly TokenCoinState[] DisplayOrder =
        [TokenCoinState.Current, TokenCoinState.Activated, TokenCoinState.Lock];

    private static TokenCoinMgr? _inst;

    private TokenCoinMgr() => InitTokenCoinList();

    private TokenCoinMgr(List<int> bought) => InitData(bought);

    /// <summary>The shop's list: the buffs on sale, then those bought, then those locked.</summary>
    public List<TokenCoinData> m_TokenCoinDataList { get; private set; } = [];

    /// <summary>The table's rows of each kind, lowest level first, by the table's number of the kind.</summary>
    /// <remarks>
    /// Not keyed by the kind itself: a dictionary keyed by an enum asks for the enum's comparer, which is made and
    /// compiled at run time, in the main menu's first frame.
    /// </remarks>
    public OrderedDictionary<int, List<EquipmentInfoCell>> m_CurTokenCoinCellDic { get; private set; } = [];

    private static List<int> Bought => Global.gPlayerData.ActiveTokenBuffs;

    public static TokenCoinMgr getInstance() => _inst ??= new TokenCoinMgr();

    /// <summary>
    /// Builds the list for a record read ahead, on any thread, and lets it go, so that the main menu's first frame, which
    /// asks for the buffs bought, finds the code that builds it loaded.
    /// </summary>
    internal static void Rehearse(PlayerData player) => _ = new TokenCoinMgr(player.ActiveTokenBuffs);

    /// <summary>Builds the list afresh from the player record.</summary>
    public void InitTokenCoinList()
    {
        m_TokenCoinDataList = [];
        m_CurTokenCoinCellDic = [];
        InitData(Bought);
    }

    /// <param name="currentLevel">The highest level found bought so far, which a bought row raises.</param>
    public TokenCoinState GetTokenCoinState(EquipmentInfoCell cell, int id, TokenCoinType type, ref int currentLevel) =>
        StateOf(cell, id, type, ref currentLevel, Bought);

    public bool IsHaveNext(int level, TokenCoinType type) =>
        m_CurTokenCoinCellDic.TryGetValue((int)type, out var rows) && rows.Exists(row => row.equip_level == level);

    /// <summary>The sum of the bought buffs of a kind.</summary>
    public float GetTokenDataAddBuffValue(TokenCoinType type)
    {
        var sum = 0f;
        foreach (var id in Bought)
        {
            if (EquipmentInfoConfig.getInstace().getCell(id) is { } buff && buff.equip_type == (int)type)
            {
                sum += buff.equip_value;
            }
        }

        return sum;
    }

    /// <summary>Records a buff as bought.</summary>
    public void UpdateTokenCoinData(TokenCoinData data)
    {
        if (!Bought.Contains(data.id))
        {
            Bought.Add(data.id);
        }
    }

    internal static void Reset() => _inst = null;

    private static int comparer(EquipmentInfoCell a, EquipmentInfoCell b) => a.equip_level - b.equip_level;

    private TokenCoinState StateOf(EquipmentInfoCell cell, int id, TokenCoinType type, ref int currentLevel, List<int> bought)
    {
        if (bought.Contains(id))
        {
            currentLevel = cell.equip_level;
            return TokenCoinState.Activated;
        }

        var next = currentLevel + 1;
        return cell.equip_level == next && IsHaveNext(next, type) ? TokenCoinState.Current : TokenCoinState.Lock;
    }

    private void InitData(List<int> bought)
    {
        foreach (var row in EquipmentInfoConfig.getInstace().AllData.Values)
        {
            if (!m_CurTokenCoinCellDic.TryGetValue(row.equip_type, out var rows))
            {
                m_CurTokenCoinCellDic[row.equip_type] = rows = [];
            }

            rows.Add(row);
        }

        var entries = new List<TokenCoinData>();
        foreach (var (number, rows) in m_CurTokenCoinCellDic)
        {
            var kind = (TokenCoinType)number;
            rows.Sort(comparer);
            var level = 0;
            foreach (var row in rows)
            {
                entries.Add(new(row.equip_id, row, kind, StateOf(row, row.equip_id, kind, ref level, bought)));
            }
        }

        m_TokenCoinDataList.AddRange(entries.OrderBy(entry => Array.IndexOf(DisplayOrder, entry.tokenCoinState)));
    }
}
