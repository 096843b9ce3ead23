using System.Collections;
using Ironlane.Engine;

namespace Ironlane.Game.Core;

// Random choice, drawn from the runtime's generator so that a seed replays.
public static partial class Global
{
    /// <summary>Any one element, each as likely as the next; zero or null when there are none.</summary>
    public static T? ArrRandom<T>(IReadOnlyList<T> items) =>
        items.Count == 0 ? default : items[Dice.Range(0, items.Count)];

    /// <inheritdoc cref="ArrRandom{T}(IReadOnlyList{T})"/>
    public static T? ArrRandom<T>(ArrayList items) => ArrRandom(items.Cast<T>().ToList());

    /// <summary>Deals the elements into a new list in random order, which leaves the given list empty.</summary>
    public static List<T> RandomSortList<T>(List<T> list)
    {
        var shuffled = new List<T>(list.Count);
        while (list.Count > 0)
        {
            var index = Dice.Range(0, list.Count);
            shuffled.Add(list[index]);
            list.RemoveAt(index);
        }
        return shuffled;
    }
}
