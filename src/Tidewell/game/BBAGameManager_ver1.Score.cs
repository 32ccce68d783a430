/*
 * Keeps the score, the star rate drawn from it and the praise for a big turn. Points go straight
 * into m_currentScore, but m_currentStarRate follows only when OnUpdateStarScore runs, so the two
 * can differ in between. Both OnUpdateScore overloads go through AddScore, which also shows the
 * points on the board, while the bonus for moves left over is added without a label.
 */
using TWCore;

// The score and its stars.
public sealed partial class BBAGameManager_ver1
{
    const int kTilesThatEarnPraise = 15;
    static readonly Vector2 s_praisePosition = new(0, 160);

    public int m_currentScore;
    public int m_currentStarRate;

    public int CurrentScore
    {
        get => m_currentScore;
        set => m_currentScore = value;
    }

    public int CurrentStarRate => m_currentStarRate;

    /// <summary>The bonus for the n-th move left over: 550 for the first, levelling off at 1000.</summary>
    public static int RemainMoveBonus(int n) => (int)(1000 / (1 + MathF.Pow(6, -0.12f * n))) / 10 * 10;

    public void OnUpdateScore(List<Tile> wave)
    {
        if (wave.Count == 0)
            return;
        // The points of the whole wave appear as one label, on a tile picked at random.
        var tile = Rand.Pick(wave);
        AddScore(Scoring.GetScore(wave), tile.m_row, tile.m_column);
    }

    public void OnUpdateScore(int row, int column) => AddScore(Scoring.GetScore(), row, column);

    /// <summary>
    /// For n = 10, 6^-1.2 is about 0.116 and 1000 / 1.116 about 895, which the integer division by
    /// 10 cuts to 890.
    /// </summary>
    public void OnUpdateRemainMoveScore(int n) => m_currentScore += RemainMoveBonus(n);

    /// <summary>
    /// Below the first threshold the rate keeps its value instead of dropping to 0.
    /// </summary>
    public void OnUpdateStarScore() =>
        m_currentStarRate =
            m_currentScore >= m_currentStageSpec.Star3Score ? kStarMaxNum
            : m_currentScore >= m_currentStageSpec.Star2Score ? 2
            : m_currentScore >= m_currentStageSpec.Star1Score ? 1
            : m_currentStarRate;

    /// <summary>A cleared stage is worth a star, however few its points.</summary>
    public void SetCurrentScoreToMinimumStarRate()
    {
        // This reads the stored rate, so OnUpdateStarScore has to run after the last points; a
        // stale 0 would set a higher score back to Star1Score.
        if (m_currentStarRate > 0)
            return;
        m_currentScore = m_currentStageSpec.Star1Score;
        m_currentStarRate = 1;
        GoalPanel.Refresh();
        Hud?.OnUpdateStarScore();
    }

    public void AddMove(int moves)
    {
        m_clearConditionChecker.RemainMoves += moves;
        Hud?.UpdateMoveText();
    }

    /// <summary>Records how many tiles a turn destroyed, and praises a large number.</summary>
    public void ShowMatchResult(int destroyedCount)
    {
        ANOMissionManager_ver1.Instance.AddBrokenBlock(destroyedCount);
        ANOMissionManager_ver1.Instance.RecordBlockDestroyCountInOneMove(destroyedCount);
        if (destroyedCount < kTilesThatEarnPraise)
            return;
        PlayCharacterAnimation(AnimatorHash.Like);
        Cue.Show(EffectType.AwesomeEffect, s_praisePosition);
        Cue.Play(SoundType.TW_GAMEAwesome);
    }

    void AddScore(int points, int row, int column)
    {
        m_currentScore += points;
        Cue.Show(EffectType.ScoreEffect, CellWorldPosition(row, column))?.GetInChildren<Label>()?.Text = $"{points}";
    }
}
