namespace TWCore;

/// <summary><see cref="global::RewardType"/> as the core records carry it, value for value.</summary>
public enum RewardType
{
    kInvalid = 0,
    kGold = 1,
    kCash = 2,
    kLife = 3,
    kUnlimitedLife = 4,
    kItem = 11,
    kItemGacha = 12,
    kCharacter = 21,
    kCharacterGacha = 22,
    kPackage = 31,
    kDeco = 41,
}
