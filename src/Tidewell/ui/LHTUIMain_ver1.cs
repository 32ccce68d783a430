// SKELETON
/// <summary>The home screen.</summary>
public abstract class LHTUIMain_ver1 : WDBUIBase_ver1
{
    public void UpdateAlarmStatus() { }
}
