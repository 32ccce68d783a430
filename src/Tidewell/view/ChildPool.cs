/// <summary>Treats an object's children as a pool: a child is free exactly while it is switched off.</summary>
public static class ChildPool
{
    /// <summary>The first free child, or a new one; still switched off.</summary>
    public static SceneObject FirstFree(this SceneObject pool, Template template)
    {
        for (var i = 0; i < pool.Children.Count; i++)
        {
            if (!pool.Children[i].IsActive)
                return pool.Children[i];
        }
        return template.Instantiate(pool).Inactive();
    }

    /// <summary>Grows the pool to at least so many children, and frees them all.</summary>
    public static void FreeAll(this SceneObject pool, Template template, int capacity)
    {
        while (pool.Children.Count < capacity)
            template.Instantiate(pool);
        foreach (var child in pool.Children)
        {
            Tweens.Kill(child);
            child.SetActive(false);
        }
    }
}
