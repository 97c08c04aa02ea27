/*
 * Gathers the workbench's commands under one root, runs the one named in the arguments and returns
 * its exit code.
 */
using System.CommandLine;
using KnurlPilot.Workbench;

var root = new RootCommand("Tools for the people who make Knurl Pilot.");
root.Add(BenchCommand.Create());
root.Add(ShotsCommand.Create());
root.Add(SoakCommand.Create());
root.Add(EconomyCommand.Create());
root.Add(LevelsCommand.Create());
root.Add(KillsCommand.Create());
root.Add(SoundsCommand.Create());
return root.Parse(args).Invoke();
