/*
 * Gathers the workbench's commands under one root, runs the one that the arguments name, and
 * returns its exit code.
 */
using System.CommandLine;
using Tidewell.Workbench;
using Tidewell.Workbench.Shots;
using Tidewell.Workbench.Sounds;

var workbench = new RootCommand("Tools for making and checking Tidewell.");
workbench.Subcommands.Add(SoundsCommand.Create());
workbench.Subcommands.Add(StagesCommand.Create());
workbench.Subcommands.Add(ShotsCommand.Create());
workbench.Subcommands.Add(PlaytestCommand.Create());
workbench.Subcommands.Add(GenerateCommand.Create());
workbench.Subcommands.Add(CampaignCommand.Create());
workbench.Subcommands.Add(MonkeyCommand.Create());
workbench.Subcommands.Add(FuzzCommand.Create());
workbench.Subcommands.Add(StartQuitCommand.Create());
// The sequence holds hidden commands too, which the bench calls by name in child processes; they
// must be registered for those calls to parse.
foreach (var command in BenchCommand.Create())
    workbench.Subcommands.Add(command);
foreach (var command in SaveKillCommand.Create())
    workbench.Subcommands.Add(command);
return workbench.Parse(args).Invoke();
