namespace Tutorial;

/// <summary>Where a tutorial step's pointer points.</summary>
public enum ArrowDirection
{
    kInvaild = 0,
    kLeft = 1,
    kRight = 2,
    kUp = 3,
    kDown = 4,
    kBlock = 5,
}
