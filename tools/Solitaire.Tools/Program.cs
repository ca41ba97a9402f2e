using System.CommandLine;

var tools = new RootCommand("Tools for working on Zevo Solitaire.");
return tools.Parse(args).Invoke();
