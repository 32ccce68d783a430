/// <summary>Switches its object off a set time after it was switched on.</summary>
public sealed class RUYDisableAfterTime_ver1 : Component
{
    public float m_time;

    float m_elapsedTime;

    protected override void OnEnable() => m_elapsedTime = 0;

    protected override void OnUpdate()
    {
        m_elapsedTime += Time.Delta;
        if (m_time <= m_elapsedTime)
            Owner.SetActive(false);
    }
}
