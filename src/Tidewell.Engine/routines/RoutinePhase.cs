namespace Tidewell.Engine;

/// <summary>The point of a frame at which a waiting routine goes on.</summary>
enum RoutinePhase
{
    Update,
    FixedStep,
    EndOfFrame,
}
