namespace Inkgrid.Activities;

/// <summary>Collections: sets of three hero ranks that give a small buff once they are complete and activated.</summary>
public static partial class CollectMgr
{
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
}
