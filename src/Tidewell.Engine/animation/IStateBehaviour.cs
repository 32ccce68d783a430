namespace Tidewell.Engine;

/// <summary>Code attached to an animation state.</summary>
public interface IStateBehaviour
{
    void OnStateEnter(Animator animator, AnimatorState state);
}
