/*
 * Finds the animation controller for a tile or underlay from its kind, colour and count, using the
 * keys of MTGTileSpriteManager_ver1. Initialize fills the one dictionary; GetAnimator reads it and
 * answers a missing key with the ground or the normal controller. Initialize has to run before any
 * lookup, because the normal fallback is itself a stored entry, and only once on an instance,
 * because Add throws on a key that is already there.
 */
using Game.Library;
using static TileKind;

/// <summary>The animation controllers of the board, under the same keys as its pictures.</summary>
public sealed class CPRTileAnimatorManager_ver1 : TMonoSingleton<CPRTileAnimatorManager_ver1>
{
    readonly Dictionary<int, AnimatorController> m_animatorDictionary = [];

    public static int GetAnimatorKey(TileKind kind, TileColorInfo color, int count) =>
        MTGTileSpriteManager_ver1.GetSpriteKey(kind, color, count);

    public override void Initialize()
    {
        OnAnimatorControl(normal, TileAnimations.Block);
        OnAnimatorControl(NormalLightObject, TileAnimations.Floating);
        OnAnimatorControl(StarLightObject, TileAnimations.Floating);
        OnAnimatorControl(DropItemObject, TileAnimations.Paddling);
        foreach (var kind in (TileKind[])[special_horizontal, special_vertical, special_bomb, special_item])
            OnAnimatorControl(kind, TileAnimations.Breathing);
        // Stored with colour 0 alone, so a lookup in another colour ends at the normal controller.
        for (var count = 0; count <= 2; count++)
            m_animatorDictionary.Add(GetAnimatorKey(MultiFruitObject, 0, count), TileAnimations.Breathing);

        foreach (var direction in Enum.GetValues<ConveyorBeltDirection>())
        {
            // The corners share one controller; RQCTileUnderlayView_ver1 mirrors its m_flow to
            // suit each of them.
            var controller = direction switch
            {
                ConveyorBeltDirection.Right or ConveyorBeltDirection.Left => UnderlayAnimations.HorizontalBelt,
                ConveyorBeltDirection.Up or ConveyorBeltDirection.Down => UnderlayAnimations.VerticalBelt,
                _ => UnderlayAnimations.CornerBelt,
            };
            m_animatorDictionary.Add(GetAnimatorKey(ConveyorBelt, 0, (int)direction), controller);
            m_animatorDictionary.Add(GetAnimatorKey(ConveyorBeltPortal, 0, (int)direction), controller);
        }
    }

    /// <summary>
    /// The lookup is exact. For example, special_bomb is stored at count 0 alone, so asking with
    /// count 1 misses and gives the Block controller of normal.
    /// </summary>
    public AnimatorController GetAnimator(TileKind kind, TileColorInfo color, int count) =>
        m_animatorDictionary.GetValueOrDefault(GetAnimatorKey(kind, color, count))
        ?? (kind is UnderlayerBoard or UnderlayerHoney ? UnderlayAnimations.Ground : GetNormalTileAnimator());

    public AnimatorController GetNormalTileAnimator() => m_animatorDictionary[GetAnimatorKey(normal, 0, 0)];

    void OnAnimatorControl(TileKind kind, AnimatorController controller)
    {
        foreach (var color in Enum.GetValues<TileColorInfo>())
            m_animatorDictionary.Add(GetAnimatorKey(kind, color, 0), controller);
    }
}
