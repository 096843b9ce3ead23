using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Ironlane.Engine.Maths;

namespace Ironlane.Engine.Physics;

/// <summary>
/// One layer's boxes in a step, in the world's order, with their bounds side by side, so that a seeker runs through
/// hundreds of bullets eight at a time along the road's length before it looks at any one of them.
/// </summary>
internal sealed class LayerBoxes
{
    private const int FirstRoom = 16;

    private readonly List<BoxTrigger> _boxes = [];
    private Bounds[] _bounds = new Bounds[FirstRoom];
    private float[] _nearZ = new float[FirstRoom];
    private float[] _farZ = new float[FirstRoom];

    public int Count => _boxes.Count;

    public BoxTrigger this[int index] => _boxes[index];

    public void Clear() => _boxes.Clear();

    public void Add(BoxTrigger box)
    {
        var count = _boxes.Count;
        if (count == _bounds.Length)
        {
            Array.Resize(ref _bounds, count * 2);
            Array.Resize(ref _nearZ, count * 2);
            Array.Resize(ref _farZ, count * 2);
        }
        (_bounds[count], _nearZ[count], _farZ[count]) = (box.StepBounds, box.StepBounds.Min.Z, box.StepBounds.Max.Z);
        _boxes.Add(box);
    }

    /// <summary>Adds the place of every box whose bounds overlap these to <paramref name="found"/>, in order.</summary>
    public void FindOverlapping(in Bounds reach, List<int> found)
    {
        var count = _boxes.Count;
        var first = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var (near, far) = (Vector256.Create(reach.Min.Z), Vector256.Create(reach.Max.Z));
            ref var nearZ = ref _nearZ[0];
            ref var farZ = ref _farZ[0];
            for (; first + Vector256<float>.Count <= count; first += Vector256<float>.Count)
            {
                var along =
                    Vector256.LessThanOrEqual(Vector256.LoadUnsafe(ref nearZ, (nuint)first), far)
                    & Vector256.GreaterThanOrEqual(Vector256.LoadUnsafe(ref farZ, (nuint)first), near);
                for (var bits = along.ExtractMostSignificantBits(); bits != 0; bits &= bits - 1)
                    Test(reach, first + BitOperations.TrailingZeroCount(bits), found);
            }
        }
        for (var i = first; i < count; i++)
            Test(reach, i, found);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Test(in Bounds reach, int place, List<int> found)
    {
        if (reach.Overlaps(_bounds[place]))
            found.Add(place);
    }
}
