/*
 * Hands the arguments to one of the subcommands and returns its exit code.
 */
using System.CommandLine;
using Tumbelin.Playtest;

return new RootCommand("Plays, pictures and measures Tumbelin.")
{
    PlayCommand.Command(), MonkeyCommand.Command(), KillCommand.Command(), Shots.Command(), Bench.Command(), Probe.Command(),
}.Parse(args).Invoke();
