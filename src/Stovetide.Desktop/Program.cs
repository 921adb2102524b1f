/*
 * Attaches the console and tunes the heap first, then lets the parsed command line run the game.
 */
using System.CommandLine;
using Stovetide.Desktop;

ParentConsole.Attach();
NativeHeap.Tune();
var options = new GameOptions();
var command = new RootCommand("Stovetide, a restaurant time-management game.");
options.AddTo(command);
command.SetAction(parsed => DesktopGame.Run(options, parsed));
return command.Parse(args).Invoke();
