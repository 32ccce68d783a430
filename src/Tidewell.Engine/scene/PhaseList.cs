namespace Tidewell.Engine;

/// <summary>The components that want one phase of the frame. Stopped ones drop out as the list is walked.</summary>
sealed class PhaseList(World world, Phase phase)
{
    readonly List<Component> m_components = [];
    readonly int m_bit = 1 << (int)phase;

    public void Add(Component component)
    {
        if ((component.ListedPhases & m_bit) != 0)
            return;
        component.ListedPhases |= m_bit;
        m_components.Add(component);
    }

    public void Run()
    {
        // Components that join during the walk have their first turn in the next one.
        var count = m_components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = m_components[i];
            if (!component.IsRunning)
            {
                component.ListedPhases &= ~m_bit;
                continue;
            }
            if (kept != i)
                m_components[kept] = component;
            kept++;
            try
            {
                component.Run(phase);
            }
            catch (Exception failure)
            {
                world.Fail(failure);
            }
        }
        m_components.RemoveRange(kept, count - kept);
    }
}
