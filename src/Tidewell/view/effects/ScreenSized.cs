/// <summary>Keeps an effect that speaks to the whole screen at its own size, however large the board is drawn.</summary>
public sealed class ScreenSized : Component
{
    protected override void OnEnable()
    {
        if (Owner.Parent is not { } parent)
            return;
        var toWorld = parent.LocalToWorld;
        Owner.LocalScale = Vector2.One / new Vector2(toWorld.M11, toWorld.M12).Length();
    }
}
