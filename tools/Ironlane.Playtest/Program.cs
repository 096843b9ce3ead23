using System.CommandLine;
using Ironlane.Playtest;

var root = new RootCommand("Checks Ironlane by playing it, measuring it and photographing it.");
foreach (var verb in Discovery.All<IVerb>())
    root.Add(verb.Describe());
return root.Parse(args).Invoke();
