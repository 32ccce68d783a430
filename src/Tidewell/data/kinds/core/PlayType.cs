namespace TWCore;

/// <summary><see cref="global::PlayType"/> as the core records carry it, value for value.</summary>
public enum PlayType
{
    kInvalid = 0,
    kNormal = 1,
    kBonus = 10,
    kEvent = 100,
    kRanking = 200,
}
