namespace Tidewell.Engine;

public sealed partial class SceneObject
{
    readonly List<SceneObject> m_children = [];
    bool m_isRoot;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => m_children;

    /// <summary>The object's own flag; see also <see cref="IsActiveInScene"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In the scene, and active with all of its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children. In a canvas, later siblings draw on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    List<SceneObject>? Siblings => m_isRoot ? World.Current.Tree.Roots : Parent?.m_children;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Switches the object off, for builders.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Appends children, for builders.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(this);
        return this;
    }

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, or a root of the scene. Keeping its world position, it
    /// keeps its size in the world too.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        var (position, scale) = keepWorldPosition ? (Position, WorldScale) : default;
        Siblings?.Remove(this);
        Parent = parent;
        m_isRoot = parent == null;
        Siblings!.Add(this);
        if (keepWorldPosition)
            (Position, LocalScale) = (position, LocalScale * scale / WorldScale);
        RefreshActivity();
    }

    Vector2 WorldScale
    {
        get
        {
            var toWorld = LocalToWorld;
            return new Vector2(
                new Vector2(toWorld.M11, toWorld.M12).Length(),
                new Vector2(toWorld.M21, toWorld.M22).Length()
            );
        }
    }

    /// <summary>The object at a path such as "Top/Score" below this one, active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in m_children)
        {
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>An object that must be there.</summary>
    public SceneObject Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"{this} has no child \"{path}\".");

    /// <summary>A component that must be there, on an object that must be there.</summary>
    public T Child<T>(string path)
        where T : class => Child(path).Require<T>();

    /// <summary>This object and everything below it, parents before their children.</summary>
    public IEnumerable<SceneObject> Tree(bool activeOnly = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            if (activeOnly && !next.IsActive)
                continue;
            yield return next;
            for (var i = next.m_children.Count - 1; i >= 0; i--)
                pending.Push(next.m_children[i]);
        }
    }

    /// <summary>Removes the object and its children at the end of the frame.</summary>
    public void Destroy() => World.Current.Tree.Doom(this);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        IsDestroyed = true;
        while (m_children.Count > 0)
            m_children[^1].DestroyNow();
        Siblings?.Remove(this);
        Parent = null;
        m_isRoot = false;
        foreach (var component in m_components)
            component.RunDestroy();
    }

    void RefreshActivity()
    {
        var active = IsActive && (m_isRoot || Parent is { IsActiveInScene: true });
        if (active == IsActiveInScene)
            return;
        // The whole subtree changes before any callback runs, so that each callback sees a consistent scene.
        MarkActivity(active);
        NotifyComponents();
    }

    void MarkActivity(bool active)
    {
        IsActiveInScene = active;
        if (!active)
        {
            foreach (var component in m_components)
                component.StopRoutines();
        }
        foreach (var child in m_children)
        {
            if (child.IsActive)
                child.MarkActivity(active);
        }
    }

    void NotifyComponents()
    {
        for (var i = 0; i < m_components.Count; i++)
            m_components[i].Refresh();
        for (var i = 0; i < m_children.Count; i++)
        {
            if (m_children[i].IsActive)
                m_children[i].NotifyComponents();
        }
    }
}
