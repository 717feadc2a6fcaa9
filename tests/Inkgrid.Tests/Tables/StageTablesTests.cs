using Config;

namespace Inkgrid.Tests.Tables;

public class StageTablesTests
{
    /// <summary>A player who plays on through the tables would otherwise keep every one that was read, a megabyte each.</summary>
    [Fact]
    public void Only_the_two_tables_used_last_stay_built()
    {
        var (first, second) = (StageTables.Find(1)!, StageTables.Find(2)!);
        Assert.Same(first, StageTables.Find(1));
        var third = StageTables.Find(3)!;
        Assert.Same(first, StageTables.Find(1));

        var secondAgain = StageTables.Find(2)!;
        Assert.NotSame(second, secondAgain);
        Assert.Equal(second.getCell(777)!.idioms, secondAgain.getCell(777)!.idioms);
        Assert.NotSame(third, StageTables.Find(3));
        Assert.Null(StageTables.Find(8));
    }
}
