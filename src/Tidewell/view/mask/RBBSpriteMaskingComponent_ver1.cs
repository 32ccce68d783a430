/// <summary>Marks an object as masked by a mask that is not among its ancestors.</summary>
public class RBBSpriteMaskingComponent_ver1 : Component
{
    public PJPSpriteMask_ver1? owner;

    public virtual bool isEnabled => owner is { Enabled: true };

    public virtual void doUpdateSprite(SceneObject t, StencilComparison comparison, int stencil) =>
        owner?.doUpdateSprite(t, comparison, stencil);
}
