/// <summary>One row of a <see cref="PooledScrollRect{T, Y}"/>, which shows many items in turn.</summary>
public abstract class PooledScrollRectElement<T> : Component
{
    public abstract void Setup(int placement, List<T> allData);
}
