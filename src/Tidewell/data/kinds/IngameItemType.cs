/// <summary>The ids of boosters and start items; <see cref="Life"/> stands for the hearts.</summary>
public enum IngameItemType
{
    none = 0,
    hammer = 1,
    magicWand = 2,
    cupid = 3,
    magicHat = 4,
    mirrorBall = 5,
    missile = 6,
    bomb = 7,
    star = 8,
    NormalCoupon = 9,
    PremiumCoupon = 10,
    horizontalClear = 11,
    verticalClear = 12,
    Life = 13,
}
