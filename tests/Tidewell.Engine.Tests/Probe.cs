/*
 * Appends a word to the given list on each engine callback that it overrides, so that a test can
 * compare call orders; without a list it records nothing. Updating runs inside the update
 * callback, after its word.
 */
namespace Tidewell.Engine.Tests;

/// <summary>Writes down the callbacks that it gets.</summary>
sealed class Probe(List<string>? log = null) : Component
{
    public Action? Updating { get; init; }

    protected override void OnWake() => log?.Add("wake");

    protected override void OnEnable() => log?.Add("enable");

    protected override void OnStart() => log?.Add("start");

    protected override void OnFixedUpdate() => log?.Add("fixed");

    protected override void OnUpdate()
    {
        log?.Add("update");
        Updating?.Invoke();
    }

    protected override void OnLateUpdate() => log?.Add("late");

    protected override void OnDisable() => log?.Add("disable");

    protected override void OnDestroy() => log?.Add("destroy");
}
