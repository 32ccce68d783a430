namespace Tidewell.Workbench;

/// <summary>
/// What a player does at an open gate: taps a cell, or first picks a booster of the display (by its index among the
/// toggles) and then taps the cell; the magic hat also takes one of the offered colours (by the index of its button).
/// </summary>
public readonly record struct PlayerMove(int Row, int Column, int Booster = PlayerMove.kNoBooster, int Paint = 0)
{
    public const int kNoBooster = -1;

    public bool UsesBooster => Booster != kNoBooster;

    public override string ToString() =>
        UsesBooster
            ? $"{MKYUIGame_ver1.Boosters[Booster].Item} on ({Row}, {Column})"
                + (MKYUIGame_ver1.Boosters[Booster].Item == IngameItemType.magicHat ? $", colour {Paint}" : "")
            : $"tap ({Row}, {Column})";
}
