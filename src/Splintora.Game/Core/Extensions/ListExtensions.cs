/*
 * Extends lists with a search by value, the switching of scene objects and an in-place shuffle.
 */
namespace Splintora.Core;

/// <summary>What lists lack.</summary>
public static partial class ListExtensions
{
    /// <returns>-1 when the list has no such element.</returns>
    public static int IndexOf<T>(this IReadOnlyList<T> list, T elementToFind)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(list[i], elementToFind))
                return i;
        }
        return -1;
    }

    public static void ToggleActivateAll(this IEnumerable<SceneObject> objects, bool isOn)
    {
        foreach (var item in objects)
            item.SetActive(isOn);
    }

    /// <summary>Leaves only the object at <paramref name="index"/> active.</summary>
    public static void ActivateAtIndex(this IReadOnlyList<SceneObject> objects, int index)
    {
        // Everything goes off first, so an index out of range throws with no object left active.
        objects.ToggleActivateAll(false);
        objects[index].SetActive(true);
    }

    public static void ShuffleMe<T>(this IList<T> list)
    {
        // Walks down from the end and swaps each element with one at or before it. Since Rng.Range
        // is taken to exclude its upper bound, last + 1 lets an element stay in place.
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Rng.Range(0, last + 1);
            (list[last], list[other]) = (list[other], list[last]);
        }
    }
}
