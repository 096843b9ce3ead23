/*
 * Tracks the trigger boxes, which add and remove themselves through their activation hooks, and
 * finds contacts in two passes. ReportContacts first records where each box stands in per-layer
 * lists, searches the layers that each box seeks, and queues the pairs that did not touch at the
 * previous call. Only then does it tell the listeners, as these may add or remove boxes. Visit
 * numbers link the passes: they key the remembered pairs and show whether a queued box has left
 * since. Raycast works apart from this, on each box's present shape.
 */
using Ironlane.Engine.Scenes;

namespace Ironlane.Engine.Physics;

/// <summary>The live trigger boxes: reports each pair once on entering, and answers rays.</summary>
public sealed class PhysicsWorld(Runtime runtime)
{
    private const int LayerCount = 32;

    private readonly List<BoxTrigger> _boxes = [];
    private readonly LayerBoxes[] _byLayer = [.. Enumerable.Range(0, LayerCount).Select(_ => new LayerBoxes())];
    private readonly List<int> _overlapping = [];
    private readonly List<Entering> _entering = [];
    private HashSet<(long, long)> _touching = [];
    private HashSet<(long, long)> _touchedBefore = [];
    private long _visits;

    public IReadOnlyList<BoxTrigger> Boxes => _boxes;

    /// <summary>The nearest box on the given layers that a ray enters. A box that the ray starts in is passed over.</summary>
    public RayHit? Raycast(Vector3 origin, Vector3 direction, float reach, int layers)
    {
        RayHit? nearest = null;
        foreach (var box in _boxes)
        {
            if ((layers & (1 << box.Owner.Layer)) == 0 || box.Shape.Entry(origin, direction) is not { } distance)
                continue;
            // Distances count in lengths of the direction, so they are world units only when its
            // length is 1. A hit exactly at the reach counts.
            if (distance <= (nearest?.Distance ?? reach))
                nearest = new RayHit(box.Owner, origin + direction * distance, distance);
        }
        return nearest;
    }

    internal void Add(BoxTrigger box)
    {
        box.Visit = ++_visits;
        box.Place = _boxes.Count;
        _boxes.Add(box);
    }

    internal void Remove(BoxTrigger box)
    {
        // Fills the gap with the last box, which avoids a search: removing A from A, B, C leaves
        // C, B, with C now at place 0.
        var last = _boxes[^1];
        last.Place = box.Place;
        _boxes[box.Place] = last;
        _boxes.RemoveAt(_boxes.Count - 1);
        // Visits count from 1, so 0 matches no queued contact.
        box.Visit = 0;
    }

    internal void ReportContacts()
    {
        SortIntoLayers();
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        foreach (var box in _boxes)
            for (var layers = (uint)box.Seeks; layers != 0; layers &= layers - 1)
                FindOverlaps(box, _byLayer[BitOperations.TrailingZeroCount(layers)]);

        foreach (var contact in _entering)
        {
            // An earlier contact of this step may have used either of them up.
            if (contact.Seeker.Visit != contact.SeekerVisit || contact.Found.Visit != contact.FoundVisit)
                continue;
            Tell(contact.Seeker.Owner, contact.Found.Owner);
            // The first listener may have removed the found box, so its visit is checked again.
            if (contact.Found.Visit == contact.FoundVisit)
                Tell(contact.Found.Owner, contact.Seeker.Owner);
        }
        _entering.Clear();
    }

    private void SortIntoLayers()
    {
        foreach (var layer in _byLayer)
            layer.Clear();
        foreach (var box in _boxes)
        {
            // Must come before the layer's Add, which copies the step bounds.
            box.TakeStepPlace();
            _byLayer[box.Owner.Layer].Add(box);
        }
    }

    private void FindOverlaps(BoxTrigger seeker, LayerBoxes candidates)
    {
        _overlapping.Clear();
        candidates.FindOverlapping(seeker.StepBounds, _overlapping);
        foreach (var place in _overlapping)
        {
            var found = candidates[place];
            if (found == seeker || !seeker.StepShape.Overlaps(found.StepShape))
                continue;
            // Ordered so that either seeker gives the same key: visits 7 and 3 make (3, 7) both
            // ways, and when both boxes seek, the second Add fails and the pair is queued once.
            var pair = (Math.Min(seeker.Visit, found.Visit), Math.Max(seeker.Visit, found.Visit));
            if (_touching.Add(pair) && !_touchedBefore.Contains(pair))
                _entering.Add(new Entering(seeker, seeker.Visit, found, found.Visit));
        }
    }

    private void Tell(SceneObject listener, SceneObject other)
    {
        for (var i = 0; i < listener.Components.Count; i++)
            if (listener.Components[i].IsLive)
                runtime.Guard((Listener: listener.Components[i], other), static contact =>
                    contact.Listener.OnContact(contact.other)
                );
    }

    /// <summary>Two boxes that began to touch in this step, each with its visit at the time.</summary>
    private readonly record struct Entering(BoxTrigger Seeker, long SeekerVisit, BoxTrigger Found, long FoundVisit);
}
