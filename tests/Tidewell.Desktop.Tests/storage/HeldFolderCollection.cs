namespace Tidewell.Desktop.Tests;

/// <summary>
/// Tests that take a data folder's locks in this process and then take them again. A process that any other test
/// starts holds a copy of every lock the test process holds, from its fork until it runs its program, and so may
/// keep the folder a moment after the test let it go; these tests run when no other test is running.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class HeldFolderCollection
{
    public const string Name = "A data folder held in this process";
}
