namespace Inkgrid.Activities;

/// <summary>Where the cleared stages have brought the player on the ladders of houses and official positions.</summary>
public static class UnlockUtils
{
    public static houseCell? getHouse() => LastReached(houseConfig.getInstace().AllData.Values, static house => house.level);

    public static positionCell? getCurPositionData() =>
        LastReached(positionConfig.getInstace().AllData.Values, static position => position.level);

    /// <summary>The stages still to clear for the next position; 0 at the top.</summary>
    public static int getNextJob() => positionConfig.getInstace().AllData.Values
        .Select(static position => position.level - Global.gPlayerData.iPassStage)
        .FirstOrDefault(static missing => missing > 0);

    /// <summary>The row before the first that needs more stages than the player has cleared.</summary>
    internal static TRow? LastReached<TRow>(IEnumerable<TRow> rows, Func<TRow, int> levelOf)
        where TRow : class => rows.TakeWhile(row => levelOf(row) <= Global.gPlayerData.iPassStage).LastOrDefault();
}
