/// <summary>What a price is paid in. Tables store these values.</summary>
public enum CurrencyType
{
    kInvalid = 0,
    kGold = 1,
    kCash = 2,
}
