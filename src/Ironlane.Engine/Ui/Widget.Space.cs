using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Engine.Ui;

// Where a widget is on the screen, and its drawing there.
public abstract partial class Widget
{
    /// <summary>The upright rectangle that it covers, in root units.</summary>
    public Rect RootBounds => Box.Transformed(RootTransform);

    /// <summary>Its top-left corner in its parent, wherever its origin is.</summary>
    internal Vector2 Corner
    {
        get => Position - Origin;
        set => Position = value + Origin;
    }

    internal Rect Box => new(Vector2.Zero, Size);

    /// <summary>From its own units, counted from its top-left corner, to its parent's.</summary>
    internal Matrix3x2 Transform
    {
        get
        {
            var place = Matrix3x2.CreateTranslation(Corner + Offset - (Parent?.ScrollShift ?? Vector2.Zero));
            if (Scale == Vector2.One && Rotation == 0)
                return place;
            var pivot = Pivot * Size;
            return Matrix3x2.CreateScale(Scale, pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot)
                * place;
        }
    }

    private Vector2 Origin => OriginIsCentre ? Size / 2 : Vector2.Zero;
    private Matrix3x2 RootTransform => Parent is null ? Transform : Transform * Parent.RootTransform;

    /// <summary>Where a point, counted from this widget's origin, lies in root units.</summary>
    public Vector2 ToRoot(Vector2 point) => Vector2.Transform(point + Origin, RootTransform);

    /// <summary>Moves it to the middle of its parent, or of the screen while it has none.</summary>
    public void Centre() => Corner = ((Parent ?? Runtime.Current.Ui).Size - Size) / 2;

    internal void Draw(IUiCanvas canvas, in DrawState parent)
    {
        if (!IsShown || Alpha <= 0 || Scale.X == 0 || Scale.Y == 0)
            return;
        var tint = parent.Tint * Tint.WithAlpha(Tint.A * Math.Min(Alpha, 1));
        OnDraw(
            canvas,
            parent with
            {
                Transform = Transform * parent.Transform,
                Tint = tint,
                Grey = parent.Grey || Grey,
            }
        );
    }

    private protected abstract void OnDraw(IUiCanvas canvas, in DrawState state);
}
