using System.Runtime.CompilerServices;

namespace Ironlane.Engine.Scenes;

/// <summary>Where a component stands in each of its scene's hook lists, counted from 1; 0 where it is in none.</summary>
[InlineArray(Count)]
internal struct HookPlaces
{
    public const int Count = 4;

    private int _place;
}
