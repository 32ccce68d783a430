/// <summary>A tile whose whole look is an animated child.</summary>
public sealed class EYHAnimationTileView_ver1 : RSPTileView_ver1
{
    Countdown m_hiding;

    public override void Reset() => m_animator.SetBool(AnimatorHash.Clear, false);

    public override void HideSprite(float duration)
    {
        // Only the animated child is switched off, not this object, so OnUpdate keeps running here
        // and can show the child again when the countdown ends.
        m_animator.Owner.SetActive(false);
        m_hiding = new Countdown(duration);
    }

    protected override void OnUpdate()
    {
        if (m_hiding.RunsOut())
            m_animator.Owner.SetActive(true);
    }
}
