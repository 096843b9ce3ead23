using Ironlane.Engine.Graphics;
using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Engine.Ui;

/// <summary>Scrolls a list by drag, wheel or code. However it was moved, it glides to a resting place and says so.</summary>
public sealed class Scroller : IMotion
{
    private const float DragThreshold = 10;
    private const float WheelStep = 110;
    private const float GlideSeconds = 0.3f;
    private const float FlingSeconds = 0.6f;

    // A fling starts at the finger's speed: a cubic ease-out covers a third of what that speed would.
    private const float FlingReach = FlingSeconds / 3;
    private const float SpeedSmoothing = 0.4f;
    private const float OverscrollDrag = 0.35f;
    private const float ThumbWidth = 6;
    private const float ThumbMargin = 6;

    private static readonly ShapeStyle Thumb = new() { Radius = ThumbWidth, Fill = new(new Colour(1, 1, 1, 0.3f)) };

    private readonly ListView _list;
    private bool _isHeld;
    private bool _isGliding;
    private float _from;
    private float _to;
    private float _progress;
    private float _seconds;
    private float _speed;
    private float _dragged;

    internal Scroller(ListView list) => _list = list;

    /// <summary>How far the list is scrolled from its start.</summary>
    public float Position { get; private set; }

    /// <summary>The furthest it can rest from its start.</summary>
    public float Range => Math.Max(0, _list.ContentLength - _list.Along(_list.Size));

    /// <summary>Whether a drag may pull it beyond its ends, to spring back.</summary>
    public bool Bounces { get; set; } = true;

    /// <summary>When above 0, drags and the wheel come to rest on multiples of this.</summary>
    public float Step { get; set; }

    /// <summary>The end of every glide, whoever began it.</summary>
    public Listeners Ended { get; } = new();

    bool IMotion.IsMoving => _isHeld || _isGliding;

    public void ScrollTo(float position, bool animated)
    {
        _isGliding = false;
        if (animated)
            Glide(position, GlideSeconds);
        else
            Position = InRange(position);
    }

    /// <summary>Scrolls until an item is the first in view.</summary>
    public void ScrollToItem(Widget item, bool animated) =>
        ScrollTo(_list.Along(item.Corner) - _list.Padding, animated);

    /// <summary>Scrolls no further than it takes to show the whole of an item.</summary>
    public void ScrollIntoView(Widget item, bool animated)
    {
        var first = _list.Along(item.Corner) - _list.Padding;
        var last = _list.Along(item.Corner + item.Size - _list.Size) + _list.Padding;
        ScrollTo(Math.Min(Math.Max(Position, last), first), animated);
    }

    void IMotion.Advance(float seconds)
    {
        if (_isHeld && seconds > 0)
        {
            _speed = float.Lerp(_speed, _dragged / seconds, SpeedSmoothing);
            _dragged = 0;
        }
        if (!_isGliding)
            return;
        _progress = Math.Min(1, _progress + seconds / _seconds);
        Position = float.Lerp(InRange(_to), _from, MathF.Pow(1 - _progress, 3));
        if (_progress < 1)
            return;
        _isGliding = false;
        Ended.Raise(new UiEvent().Begin(UiEventKind.SwipeEnd, _list));
    }

    /// <summary>Takes over a press once it has travelled far enough along the list to be a drag.</summary>
    internal bool TryGrab(Vector2 travel)
    {
        if (_isHeld || Math.Abs(_list.Along(travel)) < DragThreshold)
            return false;
        (_isHeld, _isGliding, _speed, _dragged) = (true, false, 0, 0);
        Runtime.Current.Ui.Run(this);
        Drag(travel);
        return true;
    }

    internal void Drag(Vector2 delta)
    {
        var wanted = Position - _list.Along(delta);
        var give = wanted == InRange(wanted) ? wanted : float.Lerp(Position, wanted, OverscrollDrag);
        _dragged -= _list.Along(delta);
        Position = Bounces ? give : InRange(wanted);
    }

    internal void LetGo()
    {
        _isHeld = false;
        var reach = _speed * FlingReach;
        if (Step > 0)
            Glide(Snapped(Position + Math.Clamp(reach, -Step / 2, Step / 2)), GlideSeconds);
        else
            Glide(Position + reach, Position == InRange(Position) ? FlingSeconds : GlideSeconds);
    }

    internal void Wheel(float notches)
    {
        if (_isHeld)
            return;
        var start = _isGliding ? _to : Position;
        Glide(Step > 0 ? Snapped(start) - Math.Sign(notches) * Step : start - notches * WheelStep, GlideSeconds);
    }

    internal void KeepInRange()
    {
        if (!_isHeld && !_isGliding)
            Position = InRange(Position);
    }

    /// <summary>Shows, down the right-hand side, that there is more and where the view is in it.</summary>
    internal void DrawThumb(IUiCanvas canvas, in DrawState state)
    {
        if (Range <= 0)
            return;
        var track = _list.Height - 2 * ThumbMargin;
        var length = MathF.Round(track * _list.Height / _list.ContentLength);
        var top = ThumbMargin + (track - length) * InRange(Position) / Range;
        var corner = new Vector2(_list.Width - ThumbMargin - ThumbWidth, top);
        canvas.DrawShape(state.Moved(corner), new Vector2(ThumbWidth, length), Thumb);
    }

    private void Glide(float to, float seconds)
    {
        (_from, _to, _seconds, _progress, _isGliding) = (Position, InRange(to), seconds, 0, true);
        Runtime.Current.Ui.Run(this);
    }

    private float InRange(float position) => Math.Clamp(position, 0, Range);

    private float Snapped(float position) => MathF.Round(position / Step) * Step;
}
