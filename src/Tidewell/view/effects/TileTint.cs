/// <summary>Gives an effect's particles the colour of the tile that it is shown on.</summary>
public sealed class TileTint : Component
{
    public required ParticleSystem m_particleSystem;

    Color m_plain;

    /// <summary>Anything but a coloured tile leaves the particles their own colour.</summary>
    public void TakeColorOf(SceneObject? target) =>
        m_particleSystem.Color = target?.Get<RSPTileView_ver1>() is { colorinfo: >= TileColorInfo.Blue and var color }
            ? TilePalette.Of(color)
            : m_plain;

    protected override void OnWake() => m_plain = m_particleSystem.Color;

    protected override void OnDisable() => m_particleSystem.Color = m_plain;
}
