/*
 * Hands out pooled objects by asking the reuser which ones are free. Popping leaves the object in
 * the list, so there is no call to give it back. It becomes free again as soon as the reuser
 * answers true for it, and until the reuser answers false the next pop can return the same object.
 */
namespace Game.Library;

/// <summary>A pool without in-use flags: an object is free exactly when the reuser says so.</summary>
public sealed class ObjectPool<T>
{
    readonly List<T> m_objectPoolList = [];
    readonly Func<T, bool> m_reuser;
    readonly Func<T> m_creator;
    readonly Action<T> m_initilizer;
    readonly Action<T> m_destroyer;

    public ObjectPool(
        int initializeCount,
        Func<T, bool> reuser,
        Func<T> createFunc,
        Action<T> initializeFunc,
        Action<T> destroyer
    )
    {
        (m_reuser, m_creator, m_initilizer, m_destroyer) = (reuser, createFunc, initializeFunc, destroyer);
        CreatePoolObject(initializeCount);
    }

    public void CreatePoolObject(int count)
    {
        for (var i = 0; i < count; i++)
            m_objectPoolList.Add(m_creator());
    }

    /// <summary>The oldest free object, or a new one, initialised.</summary>
    public T PopObject()
    {
        var free = m_objectPoolList.FindIndex(pooled => m_reuser(pooled));
        if (free < 0)
        {
            // The count before the addition is the index the new object gets: with 3 pooled, it
            // lands at 3.
            free = m_objectPoolList.Count;
            CreatePoolObject(1);
        }
        m_initilizer(m_objectPoolList[free]);
        return m_objectPoolList[free];
    }

    public void Clear()
    {
        // Objects still in use are destroyed too, since the list holds them all.
        m_objectPoolList.ForEach(m_destroyer);
        m_objectPoolList.Clear();
    }
}
