using System.Collections;

/// <summary>Receives the message "Disable".</summary>
public sealed class HOODisabler_ver1 : Component
{
    public void Disable() => Owner.SetActive(false);

    /// <summary>Switches the object off after <paramref name="time"/> seconds.</summary>
    public void RUYDisableAfterTime_ver1(float time) => StartRoutine(DisableAfter(time));

    IEnumerator DisableAfter(float time)
    {
        yield return Yielders.WaitForSeconds(time);
        Disable();
    }
}
