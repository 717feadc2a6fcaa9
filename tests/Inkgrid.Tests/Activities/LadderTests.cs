/*
 * Checks the house and position ladders, both as the scrolling lists show them and as UnlockUtils
 * derives them from the number of cleared stages. Read opens a list page, wheels through it,
 * gathers the texts of its rows and closes it again, so each call reflects the stages cleared at
 * that moment.
 */
using Inkgrid.Activities;

namespace Inkgrid.Tests.Activities;

public sealed class LadderTests : IDisposable
{
    private readonly Playthrough game = Playthrough.PastTutorial();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_lists_show_every_row_as_it_stands_at_each_opening()
    {
        var houses = Read<UIHouse>();
        game.Player.iPassStage = 1180;
        var positions = Read<UIOfficer>();

        Assert.Equal(
            houseConfig.getInstace().AllData.Values.Select(static row => row.housename),
            houses.Select(static row => row[1]));
        Assert.Equal(["1", "破瓦房", "已解锁"], houses[0]);
        Assert.Equal(["2", "瓦房", "完成06关解锁"], houses[1]);
        Assert.Equal(24, positions.Count);
        Assert.Equal(["23", "皇上", "已解锁"], positions[22]);
        Assert.Equal(["24", "太上皇", "完成1240关解锁"], positions[23]);
        // The second reading of the houses comes after the stages were raised, so the page must
        // have worked out its locks anew.
        Assert.Equal(22, Read<UIHouse>().Count(static row => row[2] == "已解锁"));
    }

    /// <summary>
    /// The last number is how many stages are missing to the next position: at 1239 one more makes
    /// 1240, where 太上皇 begins, and there 0 says that nothing is left to reach.
    /// </summary>
    [Theory]
    [InlineData(0, "破瓦房", "乞丐", 1)]
    [InlineData(6, "瓦房", "穷书生", 10)]
    [InlineData(1239, "凌霄宝殿", "皇上", 1)]
    [InlineData(1240, "凌霄宝殿", "太上皇", 0)]
    public void Cleared_stages_decide_the_house_and_the_position(int stages, string house, string position, int toNext)
    {
        game.Player.iPassStage = stages;

        Assert.Equal(
            (house, position, toNext),
            (UnlockUtils.getHouse()!.housename, UnlockUtils.getCurPositionData()!.positionname, UnlockUtils.getNextJob()));
    }

    /// <summary>Wheels through a list from end to end, and gives the texts of each row that came into view.</summary>
    private List<string[]> Read<TPage>()
        where TPage : UIPage, new()
    {
        game.Open<TPage>();
        var list = game.Find("scrollView");
        var rows = new SortedDictionary<int, string[]>();
        for (var turn = 0; turn < 20; turn++)
        {
            // The first turn wheels far to the top, wherever the list opened; the others go down
            // in small steps so that no row is skipped.
            game.Wheel("scrollView", turn == 0 ? 100 : -3);
            Assert.Empty(Proofreader.Flaws());
            var cells = list.Require<VerticalScrollMove>().Cells;
            foreach (var cell in cells.Where(cell => list.WorldRect.Contains(cell.gameObject.WorldPosition)))
            {
                // Keyed by index, a row seen in several turns is kept once, with its latest texts,
                // and the result comes out in list order.
                rows[cell.index] = [.. cell.gameObject.GetBelow<Text>().Select(static text => text.Value)];
            }
        }

        game.Click("btnClose");
        Assert.False(game.IsOpen<TPage>());
        return [.. rows.Values];
    }
}
