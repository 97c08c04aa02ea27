using System.CommandLine;

var root = new RootCommand("Tools for the people who make Knurl Pilot.");
return root.Parse(args).Invoke();
