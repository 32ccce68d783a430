using System.CommandLine;
using Tidewell.Workbench;
using Tidewell.Workbench.Sounds;

var workbench = new RootCommand("Tools for making and checking Tidewell.");
workbench.Subcommands.Add(SoundsCommand.Create());
workbench.Subcommands.Add(StagesCommand.Create());
return workbench.Parse(args).Invoke();
