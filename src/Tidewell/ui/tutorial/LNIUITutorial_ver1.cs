// SKELETON
/// <summary>The tutorial's overlay.</summary>
public sealed class LNIUITutorial_ver1 : WDBUIBase_ver1
{
    public bool m_isColorTutorial;

    public override void Initialize() { }

    public override void Dispose() { }

    public override void Open() { }

    public override void Close() { }

    public override Tidewell.TW_GAME_UIType GetUIType() => Tidewell.TW_GAME_UIType.kTutorial;
}
