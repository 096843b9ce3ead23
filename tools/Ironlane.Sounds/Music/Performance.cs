/*
 * Joins a score's timeline to its parts and drum patterns, with each time taken from Score.TimeOf.
 * Notes reads a part against its section's chords, trims and transposes the result, and groups it
 * by instrument. Hits walks the steps of a section for one drum and lets Force choose between
 * opening crash, fill and beat.
 */
using Ironlane.Sounds.Instruments;

namespace Ironlane.Sounds.Music;

/// <summary>Turns a score into notes and drum hits in seconds.</summary>
internal static class Performance
{
    /// <summary>The gap that parts a note from the next, in seconds.</summary>
    private const double Articulation = 0.018;

    /// <summary>
    /// A section that builds loses its last four steps: notes starting there are dropped and longer
    /// ones cut. In four bars lastStep is 60, so a note at 56 lasting 8 steps ends at 60.
    /// </summary>
    public static ILookup<Instrument, Note> Notes(Score score) =>
        (
            from placed in score.Timeline
            let section = placed.Section
            let lastStep = section.Progression.Steps - (section.Builds ? Score.StepsInBeat : 0)
            from part in section.Parts
            from written in part.Notes(section.Progression)
            where written.Step < lastStep
            let start = score.TimeOf(placed.Start + written.Step)
            let end = score.TimeOf(placed.Start + Math.Min(written.Step + written.Steps, lastStep))
            select (
                part.Instrument,
                Note: new Note(written.Pitch + section.Transpose, start, end - start - Articulation)
                {
                    Slide = written.Slide,
                    Muted = written.Muted,
                }
            )
        ).ToLookup(played => played.Instrument, played => played.Note);

    public static IEnumerable<(double Time, double Force)> Hits(Score score, Drum drum) =>
        from placed in score.Timeline
        from step in Enumerable.Range(0, placed.Section.Progression.Steps)
        let force = Force(placed.Section, drum, step)
        where force > 0
        select (score.TimeOf(placed.Start + step), force);

    private static double Force(Section section, Drum drum, int step)
    {
        if (drum == Drum.Crash && step == 0 && section.Crash)
            return 1;
        // Negative until the fill begins: in 128 steps, a 16-step fill gives 0 at step 112. From
        // there the fill replaces the beat.
        var intoFill = step - (section.Progression.Steps - section.Fill.Steps);
        return intoFill >= 0 ? section.Fill.Force(drum, intoFill) : section.Beat.Force(drum, step);
    }
}
