using System.CommandLine;

var workbench = new RootCommand("Tools for making and checking Tidewell.");
return workbench.Parse(args).Invoke();
