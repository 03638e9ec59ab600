using System.CommandLine;

var workbench = new RootCommand("Tools for the people who work on the game.");

return workbench.Parse(args).Invoke();
