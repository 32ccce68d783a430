/*
 * Steps each running tween once per call and then drops the finished ones.
 */
namespace Tidewell.Engine;

/// <summary>Advances the running tweens.</summary>
sealed class TweenRunner(World world)
{
    public List<Tween> Running { get; } = [];

    public void Advance(float seconds)
    {
        // The count is fixed beforehand, so tweens started by a callback wait for the next call.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            try
            {
                Running[i].Advance(seconds);
            }
            catch (Exception failure)
            {
                // Killed so that a failing tween is not tried again.
                Running[i].Kill();
                world.Fail(failure);
            }
        }
        Running.RemoveAll(static tween => tween.IsDone);
    }
}
