using System.CommandLine;

namespace Tidewell.Workbench;

/// <summary>The "--seed" that every command drawing at random takes, 1 unless given.</summary>
static class SeedOption
{
    public static Option<int> Create(string description) =>
        new("--seed") { Description = description, DefaultValueFactory = _ => 1 };
}
