using System.CommandLine;
using Tidewell.Workbench.Sounds;

var workbench = new RootCommand("Tools for making and checking Tidewell.");
workbench.Subcommands.Add(SoundsCommand.Create());
return workbench.Parse(args).Invoke();
