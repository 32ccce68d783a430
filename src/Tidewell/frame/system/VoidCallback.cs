/// <summary>A callback given nothing.</summary>
public delegate void VoidCallback();
