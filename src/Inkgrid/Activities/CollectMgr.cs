namespace Inkgrid.Activities;

/// <summary>Collections: sets of three hero ranks that give a small buff once they are complete and activated.</summary>
public static class CollectMgr
{
    private static readonly List<CollectData> m_CollectDataList = [];

    /// <summary>Every collection, as of the last <see cref="UpdateCollectList"/>.</summary>
    public static IReadOnlyList<CollectData> CollectDataList
    {
        get
        {
            if (m_CollectDataList.Count == 0)
            {
                UpdateCollectList();
            }

            return m_CollectDataList;
        }
    }

    /// <summary>The sum of the activated collections' buffs of one <see cref="BuffKind"/>.</summary>
    public static float GetCollectAddBuffValue(int type)
    {
        var sum = 0f;
        foreach (var key in Global.gPlayerData.ActiveCollects)
        {
            if (collectConfig.getInstace().getCell(key) is { } collection && collection.bonus_type == type)
            {
                sum += collection.bonus_value;
            }
        }

        return sum;
    }

    public static void UpdateCollectList()
    {
        var player = Global.gPlayerData;
        m_CollectDataList.Clear();
        foreach (var (key, cell) in collectConfig.getInstace().AllData)
        {
            var id = CSUtils.Str2Int(key);
            var state = CSUtils.Str2IntList(cell.needFish, ',').Max() > player.iMaxLockedGunId ? CollectData.Incomplete
                : player.ActiveCollects.Contains(id) ? CollectData.Activated
                : CollectData.Ready;
            var collection = new CollectData();
            collection.InitData(id, cell, state);
            m_CollectDataList.Add(collection);
        }

        m_CollectDataList.Sort(comparer);
    }

    /// <summary>How many collections are complete and wait to be activated.</summary>
    public static int GetActiveNum()
    {
        UpdateCollectList();
        return m_CollectDataList.Count(static collection => collection.state == CollectData.Ready);
    }

    /// <summary>The ready ones first and the activated ones last, each kind by key.</summary>
    public static int comparer(CollectData x, CollectData y) => x.state == y.state ? x.id - y.id : y.state - x.state;

    internal static void Reset() => m_CollectDataList.Clear();
}
