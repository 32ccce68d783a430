using Game.Library;

/// <summary>Turns what a destroy wave broke into points.</summary>
public sealed class HNMScoreCalculator_ver1 : TMonoSingleton<HNMScoreCalculator_ver1>
{
    const int kSingleBlockScore = 30;
    const int kScorePerBlock = 90;
    const int kGroupDeduction = 120;
    const int kRemainingMoveScore = 500;

    int m_additionalCount;

    /// <summary>Notes a layer or life broken on the side, to be scored with the next wave.</summary>
    public void AddBrokenBlock(TileKind kind) => m_additionalCount++;

    /// <summary>The score of a wave. Its empty entries are not scored.</summary>
    public int GetScore(IEnumerable<Tile?> tiles) => ScoreOf(tiles.Count(tile => tile != null));

    public int GetScore(Tile? destroyingTile, IEnumerable<Tile?> tiles) => GetScore(tiles);

    public int GetScore() => ScoreOf(0);

    public int GetRemainChangeScore() => kRemainingMoveScore;

    int ScoreOf(int tiles)
    {
        int blocks = tiles + m_additionalCount;
        m_additionalCount = 0;
        return blocks <= 1 ? blocks * kSingleBlockScore : kScorePerBlock * blocks - kGroupDeduction;
    }
}
