namespace Tidewell.Desktop.Tests;

/// <summary>Tests that load every core on purpose, and so run when no other test is running.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LoadedMachineCollection
{
    public const string Name = "On a loaded machine";
}
