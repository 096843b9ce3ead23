using Ironlane.Engine.Scenes;

namespace Ironlane.Engine.Animation;

/// <summary>Plays one of its named states at a time. Disabling it holds the pose; deactivating its object returns to rest.</summary>
public sealed class Animator(params AnimationClip[] states) : Component
{
    private readonly List<BoundTrack> _bound = [];
    private AnimationClip? _clip;
    private float _time;
    private int _plays;

    /// <summary>The state that starts by itself when the object is activated.</summary>
    public string? AutoPlay { get; init; }
    public float Speed { get; set; } = 1;
    public IReadOnlyList<AnimationClip> States => states;

    /// <summary>The state that is playing or holding its last pose.</summary>
    public string? State => _clip?.Name;

    /// <summary>Starts a state from its beginning. A name that no state has changes nothing.</summary>
    public void Play(string state)
    {
        foreach (var clip in states)
            if (clip.Name == state)
                Begin(clip);
    }

    /// <summary>Ends the state and puts every part back as it was.</summary>
    public void Rest()
    {
        for (var i = _bound.Count - 1; i >= 0; i--)
            _bound[i].Rest();
        _bound.Clear();
        _clip = null;
        _plays++;
    }

    protected internal override void OnActivate()
    {
        if (_clip is null && AutoPlay is not null)
            Play(AutoPlay);
    }

    protected internal override void OnDeactivate()
    {
        if (!Owner.IsActiveInScene)
            Rest();
    }

    protected internal override void OnAnimate()
    {
        if (_clip is not { } clip || _time > clip.Seconds)
            return;
        var (from, play) = (_time, _plays);
        _time += Runtime.Time.Delta * Speed;
        Pose(MathF.Min(_time, clip.Seconds));
        SendEvents(clip, from, play);
        if (!clip.Loops || _time <= clip.Seconds || play != _plays)
            return;
        _time %= clip.Seconds;
        Pose(_time);
        SendEvents(clip, 0, play);
    }

    private void Begin(AnimationClip clip)
    {
        Rest();
        (_clip, _time) = (clip, 0);
        foreach (var track in clip.Tracks)
        {
            var part = Owner.Child(track.Path)
                ?? throw new ContentException($"{Owner.Name} has no part {track.Path} for {clip.Name}.");
            _bound.Add(new BoundTrack(track, part));
        }
        Pose(0);
    }

    private void Pose(float time)
    {
        for (var i = 0; i < _bound.Count; i++)
            _bound[i].Apply(time);
    }

    /// <summary>An event may start another state, which ends this one's events.</summary>
    private void SendEvents(AnimationClip clip, float from, int play)
    {
        foreach (var (time, name) in clip.Events)
            if (play == _plays && time >= from && time < _time)
                Owner.Send(name);
    }
}
