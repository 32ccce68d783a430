namespace Game.Library;

/// <summary>Something the <see cref="UpdateManager"/> ticks once a frame.</summary>
public interface IUpdatable
{
    void Update(float dt);
}
