namespace Tidewell.Tests;

/// <summary>Answers every roll out of a hundred with the same number; every other draw as a seeded random would.</summary>
sealed class ScriptedRandom(Func<int, int> roll) : Random(1)
{
    public const int kRolls = 100;

    public override int Next(int minValue, int maxValue) =>
        maxValue == kRolls ? roll(minValue) : base.Next(minValue, maxValue);
}
