namespace Game.Library;

/// <summary>Makes tuples whose members can be changed.</summary>
public static class Tuple
{
    public static Tuple<T1, T2> Create<T1, T2>(T1 first, T2 second) => new(first, second);

    public static Tuple<T1, T2, T3> Create<T1, T2, T3>(T1 first, T2 second, T3 third) => new(first, second, third);
}

/// <summary>Two values that can be changed.</summary>
public class Tuple<T1, T2>(T1 first, T2 second)
{
    public T1 First { get; set; } = first;
    public T2 Second { get; set; } = second;
}

/// <summary>Three values that can be changed.</summary>
public sealed class Tuple<T1, T2, T3>(T1 first, T2 second, T3 third) : Tuple<T1, T2>(first, second)
{
    public T3 Third { get; set; } = third;
}
