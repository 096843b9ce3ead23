/*
 * Drives the real frame loop through the hub, screens, a fight, stages, models and sounds, in that
 * order. A sitting gathers figures on each frame, and the local Time function turns a stretch of
 * them into readings under a prefix, for the garage and for the fight. Figures for the worst
 * frame, triangles and peak memory cover the whole sitting. Remarks go to the error stream, since
 * standard output carries the readings as JSON.
 */
using Ironlane.Desktop;

namespace Ironlane.Playtest.Bench.Probes;

/// <summary>The real program through everything that it can show, timing the garage and the fight on the way.</summary>
internal sealed class PlayProbe : IProbe
{
    private const double GarageSeconds = 25;
    private const double WarmingSeconds = 10;
    private const double FightSeconds = 25;
    private const int OldestGeneration = 2;
    private const int SlowestNamed = 8;

    public void Measure(Readings readings, ProbeSetting setting) => DesktopGame.Host(setting.Options, loop =>
        {
            var sitting = new Sitting(loop);
            var (tour, fight) = (new Tour(sitting.Game, doing => sitting.Doing = doing), new Fight(sitting.Game));
            sitting.Game.ReachHub();
            tour.VisitScreens(inGarage: () => Time("garage", () => sitting.Game.Wait(GarageSeconds)));

            sitting.Doing = "the start of a run";
            fight.Begin();
            // Counted from before the warm-up, so the reading covers all 35 seconds of fighting
            // and not just the timed 25.
            var collections = GC.CollectionCount(OldestGeneration);
            sitting.Doing = "the fight";
            // The first ten seconds are played outside Time, which clears the samples when it
            // starts, so they do not enter the fight's timings.
            fight.Rage(WarmingSeconds);
            Time("fight", () => fight.Rage(FightSeconds));
            readings["full collections"] = GC.CollectionCount(OldestGeneration) - collections;

            tour.SeeStages(fight);
            sitting.Doing = "the end of a run";
            fight.End();
            tour.SeeModels();
            tour.HearSounds();
            readings["worst frame"] = sitting.WorstFrames.Values.Max();
            foreach (
                var (doing, milliseconds) in sitting
                    .WorstFrames.OrderByDescending(worst => worst.Value)
                    .Take(SlowestNamed)
            )
                Console.Error.WriteLine($"       slowest frame of {doing}: {milliseconds:0} ms");
            readings["triangles"] = sitting.MostTriangles;
            Console.Error.WriteLine($"       most triangles in a frame of {sitting.MostTrianglesDoing ?? "loading"}");
            readings["memory"] = Memory.PeakMegabytes;

            void Time(string name, Action play)
            {
                // Only the samples are cleared; the worst frames and the most triangles carry on
                // across stretches.
                sitting.Frames.Clear();
                sitting.Triangles.Clear();
                sitting.Steps.Clear();
                // These hold the counts at the start. After the play, frames becomes the number of
                // frames in the stretch, by which the totals are divided.
                var (frames, worlds) = (sitting.FrameCount, sitting.FreshWorlds);
                var (inFrames, inAll, used) = (
                    GC.GetAllocatedBytesForCurrentThread(),
                    GC.GetTotalAllocatedBytes(precise: true),
                    Environment.CpuUsage.TotalTime
                );
                play();
                frames = sitting.FrameCount - frames;
                readings[$"{name} fresh worlds"] = (double)(sitting.FreshWorlds - worlds) / frames;
                readings[$"{name} cpu"] = (Environment.CpuUsage.TotalTime - used).TotalMilliseconds / frames;
                // Allocations of this thread alone; the next reading takes those of all threads.
                readings[$"{name} bytes"] = (GC.GetAllocatedBytesForCurrentThread() - inFrames) / frames;
                readings[$"{name} bytes with music"] = (GC.GetTotalAllocatedBytes(precise: true) - inAll) / frames;
                // Taken over frames that drew a new picture, whereas the averages above divide by
                // every frame.
                readings[$"{name} median"] = sitting.Frames.Median;
                readings[$"{name} 99th"] = sitting.Frames.Percentile(99);
                readings[$"{name} triangles"] = sitting.Triangles.Percentile(100);
                // Steps are places on the quality ladder, so the finest is the lowest number and
                // the coarsest the highest.
                readings[$"{name} finest step"] = sitting.Steps.Percentile(0);
                readings[$"{name} coarsest step"] = sitting.Steps.Percentile(100);
            }
        });
}
