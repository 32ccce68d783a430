// SKELETON
namespace TWCore;

/// <summary>One stage.</summary>
public sealed class StageSpec
{
    public int Star1Score { get; set; }
    public int Star2Score { get; set; }
    public int Star3Score { get; set; }
}
