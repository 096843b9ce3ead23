namespace Ironlane.Playtest.Lint;

/// <summary>One family of rules for the content. It runs in a runtime with the tables and resources in place.</summary>
public interface ILintCheck
{
    void Check(LintReport report);
}
