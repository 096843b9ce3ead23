/*
 * Opens the game's window and only clears and presents it for 300 paced frames, recording frame
 * time, processor time, memory and the delay to the first picture.
 */
using System.Diagnostics;
using Ironlane.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Ironlane.Playtest.Bench.Probes;

/// <summary>The yardstick: the game's window at the game's pace, which only clears and swaps.</summary>
internal sealed class BareProbe : IProbe
{
    private const int Frames = 300;
    private const int FramesPerSecond = 60;

    public void Measure(Readings readings, ProbeSetting setting)
    {
        using var window = GameWindow.Open(ProbeSetting.Size);
        var pacer = new FramePacer();
        var frames = new Samples();
        // Taken after the window opens, so the processor time per frame leaves out start-up but
        // includes the pacer's waiting.
        var used = Environment.CpuUsage.TotalTime;
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            SDL.SDL3.SDL_PumpEvents();
            window.Gl.ClearColor(0, (float)frame / Frames, 0, 1);
            window.Gl.Clear(ClearBufferMask.ColorBufferBit);
            window.Present();
            // Sampled before the pacer waits; otherwise each frame would measure about 1000 / 60 =
            // 16.7 ms whatever its work.
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (frame == 0)
                readings["bare first picture"] = Stopwatch.GetElapsedTime(setting.Launched).TotalMilliseconds;
            pacer.WaitForFrame(FramesPerSecond);
        }
        readings["bare frame"] = frames.Median;
        readings["bare cpu"] = (Environment.CpuUsage.TotalTime - used).TotalMilliseconds / Frames;
        readings["bare memory"] = Memory.PeakMegabytes;
    }
}
