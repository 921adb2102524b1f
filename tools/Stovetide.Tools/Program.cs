/*
 * Turns the tools that Discovery returns into subcommands and exits with the invoked one's code.
 */
using System.CommandLine;
using Stovetide.Tools;

var root = new RootCommand("Stovetide's workshop. Every command prints its figure last, and exits non-zero on failure.");
foreach (var tool in Discovery.All<ITool>())
    root.Subcommands.Add(tool.Describe());
return root.Parse(args).Invoke();
