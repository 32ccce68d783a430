/// <summary>Keeps an effect that speaks to the whole screen at its own size, however large the board is drawn.</summary>
public sealed class ScreenSized : Component
{
    protected override void OnEnable() => Fit();

    // The board may change its size while the effect plays, as when the player leaves the stage.
    protected override void OnLateUpdate() => Fit();

    void Fit()
    {
        if (Owner.Parent is not { } parent)
            return;
        var toWorld = parent.LocalToWorld;
        Owner.LocalScale = Vector2.One / new Vector2(toWorld.M11, toWorld.M12).Length();
    }
}
