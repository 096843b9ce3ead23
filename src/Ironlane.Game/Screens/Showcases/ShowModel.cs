using Ironlane.Engine.Maths;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Tweening;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Showcases;

/// <summary>The garage's carousel: the car on display turns slowly between its two neighbours.</summary>
public sealed class ShowModel : Component
{
    /// <summary>The heading at which a car shows its nose and its left side.</summary>
    public const float RestingAngle = 213;

    private const int Left = 0;
    private const int Middle = 1;
    private const int Right = 2;
    private const float DegreesPerFrame = 0.2f;
    private const float ReturnSeconds = 0.2f;
    private const float SlideSeconds = 0.5f;
    private const float RestSeconds = 1;

    private static readonly Quaternion RestingRotation = Rotations.Euler(0, RestingAngle, 0);

    private readonly List<SceneObject> _modellist = [];
    private Tween? _step;

    /// <summary>Where the previous car, the car on display and the next car stand.</summary>
    public required IReadOnlyList<SceneObject> pos { get; init; }

    /// <summary>Whether the middle car turns by itself.</summary>
    public bool isRotation { get; set; } = true;

    /// <summary>The middle car's heading, in degrees.</summary>
    public float angel { get; set; }

    /// <summary>Builds the carousel anew round a car.</summary>
    public void GetCarModel(int carid)
    {
        _step?.Kill();
        Timers.Remove(this);
        Owner.LocalRotation = Quaternion.Identity;
        _modellist.ForEach(static model => model.Destroy());
        _modellist.Clear();
        for (var place = Left; place <= Right; place++)
            AddCar(place, carid);
        Rest();
        angel = RestingAngle;
    }

    /// <summary>Steps back, so that <paramref name="carid"/> comes in from the left.</summary>
    public void LastOne(int carid) => Step(carid, leaving: Right, arriving: Left);

    /// <summary>Steps forward, so that <paramref name="carid"/> comes in from the right.</summary>
    public void NextOne(int carid) => Step(carid, leaving: Left, arriving: Right);

    /// <summary>The models of a car: at either end of the row it stands on two anchors.</summary>
    public IEnumerable<PlayerCarShowModel> ModelsOf(string carId) =>
        Owner.FindAll<PlayerCarShowModel>().Where(model => model.CarId == carId).ToList();

    /// <summary>Stops the middle car at the heading that it has.</summary>
    public void Hold()
    {
        isRotation = false;
        angel = _modellist[Middle].LocalEulerAngles.Y;
    }

    public void AutoRotation()
    {
        if (!isRotation || _modellist.Count == 0)
            return;
        angel = (angel + DegreesPerFrame) % 360;
        _modellist[Middle].LocalRotation = Rotations.Euler(0, angel, 0);
    }

    protected override void OnFrame() => AutoRotation();

    private static void SlideHome(SceneObject model, SceneObject anchor)
    {
        model.SetParent(anchor);
        Tween.Value(model.LocalPosition, Vector3.Zero, SlideSeconds, place => model.LocalPosition = place).On(model);
    }

    private void Step(int carid, int leaving, int arriving)
    {
        // The taps' debounce runs on the wall clock, so after a stall the last step may still be under way.
        if (_step is { IsRunning: true })
            _step.Complete();
        _modellist[leaving].Destroy();
        _modellist.RemoveAt(leaving);
        Timers.Remove(this);
        _step = Owner
            .TweenLocalRotation(Quaternion.Identity, ReturnSeconds)
            .Then(() =>
            {
                AddCar(arriving, carid);
                SlideHome(_modellist[Middle], pos[Middle]);
                SlideHome(_modellist[leaving], pos[leaving]);
                Rest();
            });
    }

    private void AddCar(int place, int middleCarId)
    {
        var cars = Tables.PlayerCarTable;
        var carId = Math.Clamp(middleCarId + place - Middle, cars.fristCarid, cars.endCarid);
        var model = Assets.GetPlayerCarShowModel(carId.ToString());
        model.Mount(pos[place]);
        _modellist.Insert(place, model);
    }

    /// <summary>Faces every car the same way, and lets the middle one turn again in a moment.</summary>
    private void Rest()
    {
        _modellist.ForEach(static model => model.LocalRotation = RestingRotation);
        Timers.AddDelayTimer(this, RestSeconds, () => isRotation = true, isTimeScale: true, isDeleteSame: true);
    }
}
