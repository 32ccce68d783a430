/// <summary>Marks an object whose animation needs nothing done at its end.</summary>
public sealed class UGBAnimationEnd_ver1 : Component;
