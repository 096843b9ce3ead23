using Ironlane.Engine;
using Ironlane.Engine.Audio;
using Ironlane.Engine.Resources;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Services.Sound.AudioManager;

namespace Ironlane.Content.Sound;

/// <summary>The sound clips, and the templates of the objects that play them.</summary>
public static class SoundContent
{
    private const string HubTrack = "MainBGM";

    public static IEnumerable<string> ClipNames => Enum.GetNames<SoundType>().Append(HubTrack);

    /// <summary>Where a clip lies in the asset folder.</summary>
    public static string ClipFile(string name) => $"{SoundService.ClipFolder}{name}.ogg";

    /// <summary>Has every effect decoded in the background, so that none is late the first time it plays.</summary>
    public static void PrepareEffects(Runtime runtime)
    {
        foreach (var name in ClipNames)
            if (runtime.Resources.Load<AudioClip>(SoundService.ClipFolder + name) is { } clip)
                runtime.Mixer.Prepare(clip);
    }

    public static void Register(ResourceLibrary resources)
    {
        foreach (var name in ClipNames)
            if (AudioClip.Find(Path.Combine(resources.AssetFolder, ClipFile(name))) is { } clip)
                resources.Add(SoundService.ClipFolder + name, () => clip);

        AddPlayer(SoundService.EffectsTemplate, track: null);
        AddPlayer(nameof(ClipName.BGM), nameof(SoundType.BGM_1), changesTrack: true);
        AddPlayer(nameof(ClipName.MainBGM), HubTrack);
        AddPlayer(nameof(ClipName.BGM_8), nameof(SoundType.BGM_8));

        void AddPlayer(string name, string? track, bool changesTrack = false) =>
            resources.Add(SoundService.TemplateFolder, new Template(name, root =>
                {
                    var clip = track is null ? null : resources.Load<AudioClip>(SoundService.ClipFolder + track);
                    root.Add(new AudioSource { Clip = clip });
                    root.Add(new SoundData { isChange = changesTrack });
                }));
    }
}
