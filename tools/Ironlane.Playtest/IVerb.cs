using System.CommandLine;

namespace Ironlane.Playtest;

/// <summary>One thing the tool does. It prints a summary as its last line, and exits non-zero on a fault.</summary>
public interface IVerb
{
    Command Describe();
}
