using Ironlane.Engine.Scenes;

namespace Ironlane.Game.Services.Sound;

/// <summary>Put on any object to audition the run's music; the S key stops it.</summary>
public sealed class SoundManager : Component
{
    private const string Music = nameof(AudioManager.ClipName.BGM);

    protected override void OnStart() => SoundService.Instance.PlayBGM(Music);

    protected override void OnFrame()
    {
        if (Runtime.Keys.WentDown('S'))
            SoundService.Instance.StopBGM(Music);
    }
}
