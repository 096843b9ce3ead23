using Ironlane.Engine;
using Ironlane.Engine.Ui;
using Ironlane.Game.Services.Sound;

namespace Ironlane.Desktop.StandIns;

/// <summary>The rewarded video: the game's own commercial, with a countdown and a way out. It reports its end once.</summary>
/// <param name="ended">Learns whether it was watched to the end.</param>
public sealed class VideoSpot(Action<bool> ended) : NativePage("Spot")
{
    /// <summary>The sounds, by the hook in the film that plays each.</summary>
    private static readonly (string Hook, SoundType Sound)[] Soundtrack =
    [
        ("Start", SoundType.Game_start),
        ("Shot", SoundType.Fight_bullet1),
        ("Blast", SoundType.Explosion_1),
        ("Coins", SoundType.Get_coins),
        ("Boost", SoundType.Fight_get_sprint),
        ("Logo", SoundType.Fight_reward),
    ];

    private Transition _film = null!;
    private double _endTime;
    private int _secondsShown;

    protected override void DoShowAnimation()
    {
        _film = Content.GetTransition("Film");
        _endTime = Runtime.Current.Time.Now + _film.Length;
        foreach (var (hook, sound) in Soundtrack)
            _film.SetHook(hook, () => SoundService.Instance.PlayCilp(sound));
        _film.Play(() => End(isWatched: true));
        Content.Get("SkipBtn").Clicked.Add(() => End(isWatched: false));
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var seconds = (int)Math.Clamp(Math.Ceiling(_endTime - Runtime.Current.Time.Now), 1, _film.Length);
        if (seconds != _secondsShown)
            Content.Get<Label>("Countdown").Text = $"{_secondsShown = seconds}";
    }

    private void End(bool isWatched)
    {
        if (!IsShowing)
            return;

        _film.Stop();
        Hide();
        ended(isWatched);
    }
}
