using Game.Library;

/// <summary>Passes the presses and releases that the interface does not take to the stage controller.</summary>
public sealed class NMTTouchManager_ver1 : TMonoSingleton<NMTTouchManager_ver1>
{
    protected override void OnUpdate()
    {
        if (!(Pointer.WasPressed || Pointer.WasReleased) || !BBAGameManager_ver1.Exists)
            return;
        if (Pointer.PressBeganOnInterface || MYKNQUtillity_ver1.IsPointerOverUIObject())
            return;

        if (Pointer.WasPressed)
            BBAGameManager_ver1.Instance.OnInputBegin(Pointer.Position);
        if (Pointer.WasReleased && Camera.Main?.PixelRect.Contains(Pointer.Position) == true)
            BBAGameManager_ver1.Instance.OnInputEnd(Pointer.Position);
    }
}
