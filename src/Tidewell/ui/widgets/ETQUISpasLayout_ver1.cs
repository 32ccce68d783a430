/// <summary>Marks a spacer in a layout.</summary>
public sealed class ETQUISpasLayout_ver1 : Component;
