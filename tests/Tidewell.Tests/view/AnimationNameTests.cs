/*
 * Checks hash names against animator controllers, one theory case for each animated thing.
 * Controllers lists a key and the names expected for it, Of turns the key into the controller once
 * the managers run, and the test compares the names with the states and transition parameters it
 * finds there. Those lists are not public, so Field and Hidden fetch them by reflection, under
 * names written as strings that the compiler can't check.
 */
using System.Collections;
using System.Reflection;
using Tidewell.Scenes;

namespace Tidewell.Tests;

/// <summary>
/// Every state that the code plays and every parameter it sets is in the controller of the thing it animates, and
/// a played state moves something: an animator silently ignores a name it lacks.
/// </summary>
public class AnimationNameTests
{
    /// <summary>
    /// Finds non-public fields only. If a field is renamed, made public, or moved as a private
    /// field to a base class, GetField returns null and the test fails with a null reference, not
    /// with a readable assertion.
    /// </summary>
    const BindingFlags kHidden = BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>States that are there to hold still in.</summary>
    static readonly int[] kRestStates = [AnimatorHash.Idle, AnimatorHash.IdleColor, AnimatorHash.FirstState];

    /// <summary>
    /// Shared by the four tile cases, so a name added here has to be in the controller of each of
    /// them.
    /// </summary>
    static readonly int[] kTileNames =
    [
        AnimatorHash.Idle,
        AnimatorHash.Show,
        AnimatorHash.Hint,
        AnimatorHash.CantSelect,
        AnimatorHash.Destroy,
        AnimatorHash.tiyong,
        AnimatorHash.Flying,
        AnimatorHash.IntoPortal,
        AnimatorHash.OutFromPortal,
        AnimatorHash.Heart,
        AnimatorHash.IdleColor,
        AnimatorHash.Pressed,
        AnimatorHash.Clear,
    ];

    static readonly int[] kBeltNames =
    [
        AnimatorHash.Idle,
        AnimatorHash.Action,
        AnimatorHash.Action2,
        AnimatorHash.MoveToLeft,
        AnimatorHash.MoveToRight,
        AnimatorHash.MoveToUp,
        AnimatorHash.MoveToDown,
    ];

    /// <summary>
    /// The cases carry a string key instead of the controller because xUnit reads this data before
    /// the test body starts the managers. Each key needs an arm of the same spelling in Of.
    /// </summary>
    public static TheoryData<string, int[]> Controllers() =>
        new()
        {
            { "tile", kTileNames },
            { "breathing tile", kTileNames },
            { "floating tile", kTileNames },
            { "paddling tile", kTileNames },
            { "cannon", [AnimatorHash.FirstState, AnimatorHash.CantSelect, AnimatorHash.Destroy, AnimatorHash.Count] },
            {
                "bubble maker",
                [AnimatorHash.FirstState, AnimatorHash.CantSelect, AnimatorHash.Destroy, AnimatorHash.Count]
            },
            { "maker", [AnimatorHash.Action, AnimatorHash.CantSelect, AnimatorHash.Destroy] },
            { "underlay", [AnimatorHash.Idle, AnimatorHash.Show, AnimatorHash.Destroy] },
            { "treasure", [AnimatorHash.Idle, AnimatorHash.Destroy] },
            { "horizontal belt", kBeltNames },
            { "vertical belt", kBeltNames },
            { "corner belt", kBeltNames },
            { "belt gate", [AnimatorHash.Action] },
            { "tile ring", [AnimatorHash.Idle] },
            {
                "board",
                [
                    AnimatorHash.Missile,
                    AnimatorHash.Bomb,
                    AnimatorHash.BombMissile,
                    AnimatorHash.SuperBomb,
                    AnimatorHash.RainbowHole,
                ]
            },
            {
                "otter",
                [
                    AnimatorHash.Idle,
                    Animator.Hash("Hello"),
                    AnimatorHash.Like,
                    AnimatorHash.Happy,
                    AnimatorHash.Cry,
                    Animator.Hash("Worry"),
                ]
            },
            {
                "popup",
                [Animator.Hash(UEBUIPopupBase_ver1.kDropState), Animator.Hash(UEBUIPopupBase_ver1.kCloseTrigger)]
            },
            { "moves", [AnimatorHash.Idle, Animator.Hash("Alert")] },
            { "goal icon", [Animator.Hash("Action")] },
            { "gold", [Animator.Hash("Show")] },
            { "colour panel", [Animator.Hash(MKYUIGame_ver1.kIsColorPaintAppear)] },
        };

    /// <summary>
    /// Called after Managers.Start, since some arms build a whole scene object, such as the board
    /// or the otter, to reach its controller. A key without an arm throws, so a new case can't pass
    /// unnoticed.
    /// </summary>
    static AnimatorController Of(string thing) =>
        thing switch
        {
            "tile" => TileAnimations.Block,
            "breathing tile" => TileAnimations.Breathing,
            "floating tile" => TileAnimations.Floating,
            "paddling tile" => TileAnimations.Paddling,
            "cannon" => TileAnimations.Charging(TileKind.BalloonMaker),
            "bubble maker" => TileAnimations.Charging(TileKind.WrapMaker),
            "maker" => TileAnimations.Maker,
            "underlay" => UnderlayAnimations.Ground,
            "treasure" => UnderlayAnimations.Treasure,
            "horizontal belt" => UnderlayAnimations.HorizontalBelt,
            "vertical belt" => UnderlayAnimations.VerticalBelt,
            "corner belt" => UnderlayAnimations.CornerBelt,
            "belt gate" => UnderlayAnimations.BeltGate,
            "tile ring" => TileAnimations.Ripple,
            "board" => BoardScene.Build().Require<Animator>().Controller!,
            "otter" => Otter.Build().GetInChildren<Animator>()!.Controller!,
            "popup" => Motions.Popup,
            "moves" => Hidden(typeof(HeadUpDisplay), "kMoves"),
            "goal icon" => Hidden(typeof(HeadUpDisplay), "kGoalIcon"),
            "gold" => Hidden(typeof(GoldBar), "kGain"),
            "colour panel" => Hidden(typeof(BoosterBar), "kColorPanel"),
            _ => throw new ArgumentException(thing),
        };

    [Theory]
    [MemberData(nameof(Controllers))]
    public void Every_name_the_code_plays_is_in_the_controller_and_moves_something(string thing, int[] names)
    {
        using var game = Managers.Start();
        var controller = Of(thing);
        // States holds one list of states for each layer. They are flattened into one, so a name
        // counts as present whichever layer has it.
        var states = ((IEnumerable)Field(controller, "States")!)
            .Cast<IEnumerable<AnimatorState>>()
            .SelectMany(layer => layer)
            .ToList();
        // The transitions are handled as plain objects and their Parameter is read by reflection.
        // A parameter is therefore known here only if some transition uses it; one that is merely
        // declared would be reported as missing.
        var parameters = ((IEnumerable)Field(controller, "Transitions")!)
            .Cast<object>()
            .Select(transition => (int)transition.GetType().GetProperty("Parameter")!.GetValue(transition)!)
            .ToHashSet();

        // The list of names mixes states and parameters, so a name is missing only when it is
        // neither. Name turns the hashes into words, since xUnit prints the offending items when
        // Empty fails.
        var missing = names.Where(name => states.All(state => state.Hash != name) && !parameters.Contains(name));
        Assert.Empty(missing.Select(Name));
        // Only states named in the case are checked for motion. A name that is just a parameter
        // matches no state and drops out, and the rest states are exempt because standing still is
        // their purpose.
        var still = states.Where(state =>
            names.Contains(state.Hash) && !kRestStates.Contains(state.Hash) && !Moves(state.Clip)
        );
        Assert.Empty(still.Select(state => state.Name));
    }

    /// <summary>
    /// A clip with tracks but zero length does not count as moving, while one with a length and
    /// only events does, as the events are what it plays.
    /// </summary>
    static bool Moves(AnimationClip clip) =>
        clip.Length > 0
        && (((ICollection)Field(clip, "Tracks")!).Count > 0 || ((ICollection)Field(clip, "Events")!).Count > 0);

    /// <summary>
    /// Looks the field up on the object's runtime type, not on the type it was declared with.
    /// </summary>
    static object? Field(object owner, string name) => owner.GetType().GetField(name, kHidden)!.GetValue(owner);

    /// <summary>
    /// Passing null as the instance works for static fields only; an instance field of that name
    /// would make GetValue throw.
    /// </summary>
    static AnimatorController Hidden(Type owner, string name) =>
        (AnimatorController)owner.GetField(name, kHidden)!.GetValue(null)!;

    /// <summary>The code's own name of a hash, for a readable failure.</summary>
    static string Name(int hash) =>
        typeof(AnimatorHash).GetFields().FirstOrDefault(field => (int)field.GetValue(null)! == hash)?.Name
        ?? hash.ToString();
}
