namespace Tutorial;

/// <summary>The guide's pose in a tutorial step. The overlay has one pose, so it is read and not used.</summary>
public enum CharacterSpriteType
{
    kInvaild = 0,
}
