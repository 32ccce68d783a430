/// <summary>A maker whose animation shows how far it is charged.</summary>
public sealed class CYQCountbaseAnimateTileView_ver1 : RSPTileView_ver1
{
    public override void Reset()
    {
        m_animator.Play(AnimatorHash.FirstState);
        SetCount(0);
        m_animator.SetBool(AnimatorHash.Clear, false);
    }

    public override void SetCount(int count) =>
        m_animator.SetInteger(AnimatorHash.Count, Math.Min(count, TileAnimations.kFullCharge));
}
