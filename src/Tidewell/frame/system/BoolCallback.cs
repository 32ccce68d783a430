/// <summary>A callback given one flag.</summary>
public delegate void BoolCallback(bool value);
