namespace TWCore;

/// <summary><see cref="global::CurrencyType"/> as the core records carry it, value for value.</summary>
public enum CurrencyType
{
    kInvalid = 0,
    kGold = 1,
    kCash = 2,
}
