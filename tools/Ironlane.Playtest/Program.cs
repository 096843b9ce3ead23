using System.CommandLine;
using System.Runtime.CompilerServices;
using Ironlane.Playtest;
using Ironlane.Playtest.Bench;

var root = new RootCommand("Checks Ironlane by playing it, measuring it and photographing it.");

// Compiled natively, as the bench publishes it to measure the game's code as it ships, the tool runs only the bench's
// probes: the other verbs are found by reflection over the tool's types, which native code does not keep.
foreach (var verb in RuntimeFeature.IsDynamicCodeSupported ? Discovery.All<IVerb>() : [new BenchVerb()])
    root.Add(verb.Describe());
return root.Parse(args).Invoke();
