/// <summary>The steps into and out of a stage that several screens share.</summary>
public static class StageFlow
{
    public static bool AwaitsTap => false; // SKELETON
}
