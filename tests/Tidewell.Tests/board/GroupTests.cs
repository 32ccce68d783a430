/*
 * Checks how tapping finds its tiles. CheckMatched starts at a cell and spreads to matching
 * neighbours; it returns the size of the group, while the list it fills also holds neighbours that
 * are merely hit. FindMatchTiles scans the whole board for groups that can be tapped.
 */
namespace Tidewell.Tests;

public class GroupTests
{
    /// <summary>
    /// The search goes deep first: in the first grid 1,0 is reached through 2,0 before the start
    /// looks to its own left. In the sandcastle row the list has three cells but the count is 2,
    /// because cr is only hit.
    /// </summary>
    [Theory]
    [InlineData("G B G\nBcg B Bti\nB Bwa G", 1, 1, "1,1 0,1 2,1 2,0 1,0 1,2", 6, 0)] // above, below, left, right
    [InlineData("B B# B", 0, 0, "0,0 0,1", 2, 1)] // a net joins but does not spread
    [InlineData("B# B B", 0, 0, "", 0, 0)]
    [InlineData("bu B B", 0, 0, "", 0, 0)]
    [InlineData("B * B@ - |#", 0, 1, "0,1 0,2 0,3", 3, 0)] // specials join specials
    [InlineData("cr sc1 sc1 sc2\nB B B B", 0, 1, "0,1 0,0 0,2", 2, 0)]
    [InlineData("Bne Bne B\nBne Bne B", 0, 2, "0,2 1,2 1,1 0,1", 2, 0)] // a nest is listed once a neighbour
    [InlineData("Gne Gne B\nGne Gne B", 0, 2, "0,2 1,2", 2, 0)]
    public void A_group_is_collected_in_visiting_order(
        string grid,
        int row,
        int column,
        string cells,
        int count,
        int fenced
    )
    {
        using var model = new BoardModel(grid);
        List<Tile> group = [];
        int jailed = 0;
        Assert.Equal(count, model.Board.CheckMatched(group, row, column, false, false, ref jailed));
        Assert.Equal((cells, fenced), (BoardModel.Cells(group), jailed));
    }

    [Theory]
    [InlineData("bu Bfl cr Bcr ch cl co Bco ic we ca oc cn> le sw ca#", true)]
    [InlineData("Gfl Gcr Gch Gco bu# cr# ic# Bfl# ba tu X cb pi im sc *", false)]
    public void A_blue_group_hits_only_some_of_its_neighbours(string neighbours, bool hit)
    {
        foreach (string neighbour in neighbours.Split(' '))
        {
            using var model = new BoardModel($"B {neighbour} B");
            List<Tile> group = [];
            int jailed = 0;
            // The count stays 1 in both cases, since a hit neighbour neither joins the group nor
            // leads on to the B behind it.
            Assert.Equal(1, model.Board.CheckMatched(group, 0, 0, false, false, ref jailed));
            Assert.True(group.Count == (hit ? 2 : 1), neighbour);
        }
    }

    [Theory]
    [InlineData("B B# G\nY *# bu", "")]
    [InlineData("B B bu\nG * Y\nG G# Y", "0,0 0,1 | 1,0 2,0 2,1 | 1,1 | 1,2 2,2")]
    public void The_scan_lists_what_can_be_tapped(string grid, string groups)
    {
        using var model = new BoardModel(grid);
        // Scanning twice shows that the second scan replaces the first list instead of adding to
        // it.
        model.Board.FindMatchTiles();
        Assert.Equal(groups != "", model.Board.FindMatchTiles());
        Assert.Equal(groups, string.Join(" | ", model.Board.MatchedList.Select(BoardModel.Cells)));
        Assert.Equal(groups != "", model.Board.GetAvailableTileHint() != null);
    }
}
