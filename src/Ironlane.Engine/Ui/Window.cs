namespace Ironlane.Engine.Ui;

/// <summary>A screen on the root: built at its first showing, and showing until its hide animation has taken it off.</summary>
public abstract class Window : Panel
{
    private Panel? _content;
    private bool _isBuilt;

    /// <summary>What <see cref="OnInit"/> built. The window takes its size.</summary>
    public Panel Content
    {
        get => _content ?? throw new InvalidOperationException($"{GetType().Name} has not been shown yet");
        protected set
        {
            _content = value;
            Size = value.Size;
            Add(value);
        }
    }

    public bool IsShowing => Parent is not null;

    /// <summary>While true, it still shields what is behind it, but nothing in it hears the pointer.</summary>
    protected virtual bool IgnoresTaps => false;

    public void Show()
    {
        Runtime.Current.Ui.Add(this);
        if (!_isBuilt)
        {
            _isBuilt = true;
            OnInit();
        }
        DoShowAnimation();
    }

    public void Hide()
    {
        if (IsShowing)
            DoHideAnimation();
    }

    internal void Update() => OnUpdate();

    /// <summary>Runs once, at the first showing, and sets <see cref="Content"/>.</summary>
    protected abstract void OnInit();

    /// <summary>Runs every frame while it is showing.</summary>
    protected virtual void OnUpdate() { }

    protected abstract void DoShowAnimation();

    /// <summary>Must end, at once or later, in <see cref="Widget.RemoveFromParent"/>.</summary>
    protected abstract void DoHideAnimation();

    private protected override Widget? Hit(Vector2 point) =>
        base.Hit(point) is not { } hit ? null
        : IgnoresTaps ? this
        : hit;
}
