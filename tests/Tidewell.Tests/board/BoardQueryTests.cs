/*
 * Checks what a board answers about its cells: where ice and algae can spread, which turtles can
 * be collected, which tiles may be changed, what the tutorial lifts and how currents link up. Each
 * test writes a small grid as text, one line per row, builds its own BoardModel from it and
 * compares the answer with cells named by row and column, counted from zero.
 */
namespace Tidewell.Tests;

public class BoardQueryTests
{
    [Fact]
    public void Ice_spreads_to_empty_cells_and_loose_plain_tiles_once_each()
    {
        using var model = new BoardModel("ic _ im\nB# * G\n~ ic bu");
        // Cell 0,1 lies between ic and im but is listed once, and G is reached from im alone. B#,
        // * and bu border ice too and are left out.
        Assert.Equal([new(0, 1, null), new(1, 2, model[1, 2])], model.Board.GetIceableTiles());
        Assert.Same(model[0, 0], model.Board.FindNearIceTile(0, 1));
        // The cell asked about holds ice itself, so the null shows that its neighbours alone are
        // searched.
        Assert.Null(model.Board.FindNearIceTile(0, 0));
    }

    [Fact]
    public void Algae_spread_to_playable_cells_without_an_underlay()
    {
        using var model = new BoardModel("B/a X B/a\nB/s B ~");
        // Cell 1,0 already has an underlay, and 1,1 touches algae only at a corner.
        Assert.Equal([new(0, 1, null)], model.Board.GetHoneyableTiles());
        Assert.Same(model.Board.GetTileUnderlayAt(0, 0), model.Board.FindNearHoneyTile(0, 1));
    }

    /// <summary>
    /// In the first grid the turtle at 0,2 can still cross the ~ to the empty 2,2, and a net holds
    /// the one at 1,3. In the second, in1 at 2,0 leads on to out1, so that turtle has further to
    /// fall.
    /// </summary>
    [Theory]
    [InlineData("tu tu tu B\n~ B ~ tu#\n~ B _ ~", "0,0")]
    [InlineData("tu B\nB tu\ntu tu\nwhirlpools:\n. out1\n. .\nin1 .", "2,1")]
    [InlineData("tu\nB", null)]
    public void Turtles_are_collected_where_they_can_fall_no_further(string grid, string? cells)
    {
        using var model = new BoardModel(grid);
        Assert.Equal(cells, model.Board.CheckToyApproachAtBottom() is { } toys ? BoardModel.Cells(toys) : null);
    }

    [Fact]
    public void Candidates_leave_out_what_is_pinned_wrapped_or_fixed()
    {
        using var model = new BoardModel("B B# Gti% Bwa ca sw pi X");
        Assert.Equal("0,0 0,2", BoardModel.Cells(model.Board.GetTransformableTiles()));
        Assert.Equal("0,0 0,3", BoardModel.Cells(model.Board.GetColorMatchTiles(TileColorInfo.Blue)));
        Assert.Equal("0,0 0,3 0,7", BoardModel.Cells(model.Board.GetWrapperlessTiles()));
    }

    [Fact]
    public void The_tutorial_lifts_wrappers_then_tiles_then_underlays_or_else_the_whirlpools()
    {
        using var model = new BoardModel("B#/s ne ne\n_ ne ne");
        SceneObject[] shown =
        [
            model.Board.GetTileWrapperAt(0, 0)!.m_linkedGameObject = SceneObject.Create(),
            model[0, 0].m_linkedGameObject = SceneObject.Create(),
            model[0, 1].FindMultiTile()!.m_linkedGameObject = SceneObject.Create(),
            model.Board.GetTileUnderlayAt(0, 0)!.m_linkedGameObject = SceneObject.Create(),
        ];
        var overlay = SceneObject.Create("Overlay", shown[1]);
        model.Controller.m_portalList.Add(SceneObject.Create());

        // Indices run row by row: with three columns, 3 is the empty cell 1,0 and 99 lies past the
        // board, so neither adds an object.
        Assert.Equal(shown, model.Board.OnChangeLayerTargetTiles([0, 1, 3, 99], 9));
        Assert.Equal(9, overlay.Layer);
        Assert.Equal(model.Controller.m_portalList, model.Board.OnChangeLayerTargetTiles([-1, 0], 9));
    }

    [Theory]
    [InlineData("B/> B/> B/<", "0,0 0,1")]
    [InlineData("B/> B/a B/>", "0,0 0,1")]
    [InlineData("B/> B/v\nB/^ B/<", "0,0 0,1 1,1 1,0 0,0")]
    [InlineData("B/> B/>1 B\nB/> B/>2 B\nB/^1 B/<2 B", "0,0 0,1 2,0 1,0 1,1 2,1 2,0")]
    public void Currents_link_into_chains_through_their_gates(string grid, string chain)
    {
        using var model = new BoardModel(grid);
        var head = model.Board.GetTileUnderlayAt(0, 0)!;
        List<TileUnderlay> heads = [];
        head.FindNextUnderlay(model.Board, heads);

        List<TileUnderlay> walked = [head];
        // A ring has no last link, so the walk also stops once a cell has been added twice; that
        // is why the third chain ends on 0,0 again.
        while (walked[^1].m_nextUnderlay is { } next && walked.Distinct().Count() == walked.Count)
            walked.Add(next);
        Assert.Equal(chain, string.Join(' ', walked.Select(cell => $"{cell.m_row},{cell.m_column}")));
        Assert.Equal([head], heads);
    }
}
