/// <summary>Draws a new value for an animator's integer parameter whenever a certain state is entered.</summary>
public sealed class RandomValueGeneratorForStateMachine : IStateBehaviour
{
    public required string TargetState;
    public required string TargetParameter;
    public required int m_maxRandomValueNotIncluded;

    public void OnStateEnter(Animator animator, AnimatorState state)
    {
        if (state.Name == TargetState)
            animator.SetInteger(Animator.Hash(TargetParameter), Rand.Range(0, m_maxRandomValueNotIncluded));
    }
}
