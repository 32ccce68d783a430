namespace Tutorial;

/// <summary>What a tutorial step lifts out of the darkness.</summary>
public enum ObjectType
{
    kInvaild = 0,
    kGameObject = 1,
    kUI = 2,
    kBlock = 3,
    kBlocks = 4,
    kSceneChangeEventUI = 5,
}
