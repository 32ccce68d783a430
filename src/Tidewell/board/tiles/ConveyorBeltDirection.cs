/// <summary>Where a belt cell leads. Of a bend's two letters, the last is the way it leaves.</summary>
public enum ConveyorBeltDirection
{
    Right = 0,
    Left = 1,
    Up = 2,
    Down = 3,
    UR = 4,
    UL = 5,
    DR = 6,
    DL = 7,
    RU = 8,
    LU = 9,
    RD = 10,
    LD = 11,
}
