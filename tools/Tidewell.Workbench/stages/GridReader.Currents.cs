using ProtoBufClientData;
using static ConveyorBeltDirection;

namespace Tidewell.Workbench;

sealed partial class GridReader
{
    const int kMaxGatePair = 9;

    readonly List<(int Pair, SourceText Cell)> m_gates = [];

    /// <summary>An arrow is a cell of a current; with a number it is one of that pair of gates.</summary>
    TileInfo? ReadCurrent(SourceText cell)
    {
        int direction = Legend.Arrows.IndexOf(cell.Text[0]);
        if (direction < 0)
            return null;
        if (cell.Text.Length == 1)
            return new() { kind = TileKind.ConveyorBelt, count = (byte)direction };
        int pair = cell.With(cell.Text[1..]).Number("a gate's number", 1, kMaxGatePair);
        m_gates.Add((pair, cell));
        return new()
        {
            kind = TileKind.ConveyorBeltPortal,
            count = (byte)(pair * TileUnderlay.kCountsPerPortalPair + direction),
        };
    }

    void CheckGates()
    {
        if (m_gates.GroupBy(gate => gate.Pair).FirstOrDefault(pair => pair.Count() != 2) is { } odd)
            throw odd.Last().Cell.Fault($"unpaired gate: number {odd.Key} must be drawn exactly twice");
    }

    /// <summary>Turns an arrow that is fed from the side, and not from behind, into the bend that fits.</summary>
    void BendCurrents()
    {
        if (stage is not { TileUnderlayPreset: { } kinds, TileUnderlayCountPreset: { } counts })
            return;
        byte[] drawn = [.. counts];
        bool IsFed(int index, ConveyorBeltDirection flow)
        {
            var step = TileUnderlay.StepOf(flow)!.Value;
            int from = IndexOf(index / source.Columns - step.Rows, index % source.Columns - step.Columns);
            return from >= 0
                && (TileKind)kinds[from] is TileKind.ConveyorBelt or TileKind.ConveyorBeltPortal
                && drawn[from] % TileUnderlay.kCountsPerPortalPair == (int)flow;
        }

        for (int index = 0; index < m_cellCount; index++)
        {
            var leaving = (ConveyorBeltDirection)drawn[index];
            if ((TileKind)kinds[index] != TileKind.ConveyorBelt || IsFed(index, leaving))
                continue;
            // A bend is named after the side it is entered by and the side it is left by.
            counts[index] = (byte)(
                leaving switch
                {
                    Right or Left when IsFed(index, Down) => leaving == Right ? UR : UL,
                    Right or Left when IsFed(index, Up) => leaving == Right ? DR : DL,
                    Up or Down when IsFed(index, Left) => leaving == Up ? RU : RD,
                    Up or Down when IsFed(index, Right) => leaving == Up ? LU : LD,
                    _ => leaving,
                }
            );
        }
    }
}
