/*
 * Offers each verb that Discovery finds as a command, and returns the chosen one's exit code.
 */
using System.CommandLine;
using Zenvar.Playtest;
using Zenvar.Playtest.Verbs;

var root = new RootCommand("Plays Zenvar without a window, as fast as it can, on a simulated clock");
foreach (var verb in Discovery.All<Verb>())
    root.Add(verb);
return root.Parse(args).Invoke();
