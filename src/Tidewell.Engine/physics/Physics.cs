namespace Tidewell.Engine;

/// <summary>Queries against the colliders of the scene.</summary>
public static class Physics
{
    /// <summary>Of the colliders over a world point, the one whose centre is nearest.</summary>
    public static BoxCollider? OverlapPoint(Vector2 point)
    {
        BoxCollider? nearest = null;
        var nearestDistance = float.MaxValue;
        foreach (var collider in World.Current.Tree.Colliders)
        {
            var toWorld = collider.Owner.LocalToWorld;
            var distance = Vector2.DistanceSquared(point, toWorld.Translation);
            if (distance < nearestDistance && Rect.Around(default, collider.Size).Transformed(toWorld).Contains(point))
                (nearest, nearestDistance) = (collider, distance);
        }
        return nearest;
    }
}
