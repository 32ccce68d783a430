/// <summary>How the goal feedback goes after a tile's own destroy effect.</summary>
public enum DestroyType
{
    None = 0,
    CheckClearConditionWithDefaultEffect = 1,
    CheckClearConditionWithCustomEffect = 2,
    JustDestroy = 3,
}
