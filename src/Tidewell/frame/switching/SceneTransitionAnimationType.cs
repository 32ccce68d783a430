/// <summary>The scene transitions; a member's name ends its template's path.</summary>
public enum SceneTransitionAnimationType
{
    kInvalid = 0,
    kFadeInOut = 1,
}
