namespace Tidewell.Engine;

/// <summary>
/// One action of the player's, under way: the saves it asks for reach the store in one write when it ends, so that a
/// process killed at any moment leaves the action's changes all saved or none.
/// </summary>
public sealed class OneWrite : IDisposable
{
    readonly PreferenceTable m_table;
    bool m_ended;

    internal OneWrite(PreferenceTable table) => m_table = table;

    /// <summary>Writes what the action asked to save; a write that fails is told as any save's failure is.</summary>
    public void Dispose()
    {
        if (m_ended)
            return;
        m_ended = true;
        m_table.EndAction();
    }
}
