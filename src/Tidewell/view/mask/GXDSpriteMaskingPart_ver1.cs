/// <summary>Makes its object's renderer a part of the enclosing mask's shape.</summary>
public sealed class GXDSpriteMaskingPart_ver1 : Component;
