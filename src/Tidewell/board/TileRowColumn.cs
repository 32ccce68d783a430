/// <summary>A cell that ice or algae may spread to, with the tile that ice would freeze there.</summary>
public readonly record struct TileRowColumn(int row, int column, Tile? tile);
