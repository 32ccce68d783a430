/// <summary>Why a tile, wrapper or underlay is destroyed.</summary>
public enum DestroyBy
{
    None = 0,
    Default = 1,
    ItemCreation = 2,
    SuperOrb = 3,
}
