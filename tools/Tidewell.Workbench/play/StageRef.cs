namespace Tidewell.Workbench;

/// <summary>A stage of the catalogue: a normal stage by its number, or the bonus stage of a chapter.</summary>
public readonly record struct StageRef(int Number, bool Bonus)
{
    public PlayType Type => Bonus ? PlayType.kBonus : PlayType.kNormal;

    /// <summary>As the --stages option writes it: 7, or b3 for a bonus stage.</summary>
    public override string ToString() => Bonus ? $"b{Number}" : $"{Number}";
}
