/*
 * Asks for the file of each clip name and each pooled sound, and reports those for which
 * AudioClip.Find gives null. The two sets differ just in how a name becomes a file path, so both
 * end in RequireClip.
 */
using Ironlane.Content.Sound;
using Ironlane.Engine;
using Ironlane.Engine.Audio;
using Ironlane.Game.Services.Sound;

namespace Ironlane.Playtest.Lint.Checks;

/// <summary>Every sound that the game can ask for has a file that the mixer can play.</summary>
public sealed class SoundCheck : ILintCheck
{
    public void Check(LintReport report)
    {
        foreach (var name in SoundContent.ClipNames)
            RequireClip(report, SoundContent.ClipFile(name), name);
        foreach (var sound in AudioManager.PooledSounds)
            RequireClip(report, AudioManager.PoolFile(sound), sound);
    }

    private static void RequireClip(LintReport report, string file, object name)
    {
        var clip = AudioClip.Find(Path.Combine(Runtime.Current.Resources.AssetFolder, file));
        // Null stands for a missing file and for a wrong format alike, so the message names both.
        report.At(file, name).Require(clip is not null, $"is missing, or is not stereo Ogg at {Mixer.SampleRate} Hz");
    }
}
