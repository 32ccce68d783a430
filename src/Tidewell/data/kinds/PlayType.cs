/// <summary>The kind of a stage. Saves store these values.</summary>
public enum PlayType
{
    kInvalid = 0,
    kNormal = 1,
    kBonus = 10,
    kEvent = 100,
    kRanking = 200,
}
