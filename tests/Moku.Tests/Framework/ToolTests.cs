/*
 * Checks number formatting, weighted draws, grid routes and CSV reading, each through direct calls
 * with small inputs.
 */
using MokuWorks.Framework;

namespace MokuWorks.Tests;

public sealed class ToolTests : BareGameTest
{
    /// <summary>
    /// Only values above a million are shortened. The long version rounds to two decimals and the
    /// int version cuts: 1,999,999 becomes 2.00M or 1M.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, "1000000", "1000000")]
    [InlineData(1_000_001, "1.00M", "1M")]
    [InlineData(1_999_999, "2.00M", "1M")]
    [InlineData(-5_000_000, "-5000000", "-5000000")]
    public void Large_numbers_are_shown_in_millions(int value, string asLong, string asInt) =>
        Assert.Equal((asLong, asInt), (DataTool.BigNumberConvert((long)value), DataTool.BigNumberConvert(value)));

    [Fact]
    public void A_weight_of_0_is_never_drawn()
    {
        // With no weight to draw from, the last argument is returned.
        Assert.Equal(-1, DataTool.GetRandomValueByWeight([1, 2], [0, 0], -1));
        // The value 4 has 1 chance in 6, so 200 draws practically cannot miss it.
        Assert.Equal(
            [2, 4],
            Enumerable.Range(0, 200).Select(_ => DataTool.GetRandomValueByWeight([1, 2, 3, 4], [0, 5, 0, 1], -1)).Distinct().Order());
    }

    [Fact]
    public void A_route_cuts_corners_and_never_reaches_a_blocked_cell_or_its_own_start()
    {
        var grid = new AStarManager();
        grid.InitMapInfo(3, 3, [new Vector2(1, 0), new Vector2(0, 1)]);

        // The route slips diagonally between the two blocked cells and includes its start; 2.5
        // falls in cell 2.
        Assert.Equal([(0, 0), (1, 1), (2, 2)], grid.FindPath(Vector2.Zero, new Vector2(2.5f, 2.5f))?.Select(cell => (cell.x, cell.y)));
        // A blocked start is allowed, a blocked goal is not.
        Assert.NotNull(grid.FindPath(new Vector2(1, 0), new Vector2(2, 2)));
        Assert.Null(grid.FindPath(Vector2.Zero, new Vector2(1, 0), ignoreEndPosCheck: true));
        Assert.Null(grid.FindPath(Vector2.Zero, Vector2.Zero));
    }

    [Fact]
    public void Quoted_commas_do_not_split_cells()
    {
        var table = CSVReader.Read("id,name,count,speed\r\na,\"x,y\",3,1.5,extra\n,skipped,0,0");
        Assert.Equal<object?>(["x,y", 3, 1.5f], [table.GetVal("name", "a"), table.GetVal("count", "a"), table.GetVal("speed", "a")]);
        // The row without an id is left out.
        Assert.Single(table.Dic["name"]);
    }
}
