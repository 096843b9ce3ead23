namespace Ironlane.Playtest.Bench.Probes;

/// <summary>One measurement. Each runs in a process of its own, so that none warms up or fattens another.</summary>
internal interface IProbe
{
    void Measure(Readings readings, ProbeSetting setting);
}
