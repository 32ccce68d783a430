/// <summary>Switches off the object whose animator enters the state.</summary>
public sealed class PopUpDsiableState : IStateBehaviour
{
    public void OnStateEnter(Animator animator, AnimatorState state) => animator.Owner.SetActive(false);
}
