/// <summary>The objects of the treasures buried under underlays.</summary>
public sealed class MYJUnderlayObjectBoardView_ver1 : Component
{
    public required Template m_underlayObjectPrefab;

    public void Refresh(IReadOnlyDictionary<int, UnderlayObject> underlayObjects)
    {
        Owner.FreeAll(m_underlayObjectPrefab, underlayObjects.Count);
        // Zip stops at the shorter side, so the pool must hold at least one child for each
        // treasure, or the last treasures would get no object.
        foreach (var (underlayObject, child) in underlayObjects.Values.Zip(Owner.Children))
        {
            child.SetActive(true);
            underlayObject.Initialize(child);
        }
    }
}
