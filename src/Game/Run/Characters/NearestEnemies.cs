using Tarnwick.Combat.Damage;

namespace Tarnwick.Run.Characters;

/// <summary>
/// The nearest-enemy searches over a side list, walked from the last entry to the first with squared
/// distances and no copy of the list.
/// </summary>
public static class NearestEnemies
{
    /// <summary>
    /// The nearest targetable entry within the radius that is not excepted; among equals the one
    /// nearest the front of the list wins.
    /// </summary>
    public static IDamageTaker? Nearest(DamageTakerCollection? list, IReadOnlySet<IDamageTaker>? except, Vector3 pos, float minDistance, float maxDistance)
    {
        if (list == null)
        {
            return null;
        }

        IDamageTaker? best = null;
        var bestDistance = float.MaxValue;
        var min = minDistance * minDistance;
        var max = maxDistance * maxDistance;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var taker = list[i];
            if (taker == null || !taker.CanBeTargeted || (except != null && except.Contains(taker)))
            {
                continue;
            }

            var distance = Vector3.DistanceSquared(pos, taker.Position);
            if (distance >= min && distance <= max && distance <= bestDistance)
            {
                best = taker;
                bestDistance = distance;
            }
        }

        return best;
    }

    /// <summary>
    /// Up to <paramref name="count"/> targetable entries within the radius, nearest first. Entries at
    /// the same distance are distinct targets and are all kept; among equals the one nearest the
    /// front of the list comes first, as in <see cref="Nearest"/>.
    /// </summary>
    public static void NearestList(DamageTakerCollection? list, int count, Vector3 pos, float maxRadius, List<IDamageTaker> results, List<float> distances)
    {
        results.Clear();
        distances.Clear();
        if (list != null)
        {
            NearestList(list.list, count, pos, maxRadius, results, distances);
        }
    }

    /// <summary>
    /// <see cref="NearestList(DamageTakerCollection?, int, Vector3, float, List{IDamageTaker}, List{float})"/>
    /// over a plain list of entries, such as a part of a side list that <see cref="Within"/> gathered.
    /// </summary>
    public static void NearestList(List<IDamageTaker> list, int count, Vector3 pos, float maxRadius, List<IDamageTaker> results, List<float> distances)
    {
        results.Clear();
        distances.Clear();
        if (count <= 0)
        {
            return;
        }

        var max = maxRadius * maxRadius;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var taker = list[i];
            if (taker == null || !taker.CanBeTargeted)
            {
                continue;
            }

            var distance = Vector3.DistanceSquared(pos, taker.Position);
            if (distance > max)
            {
                continue;
            }

            if (results.Count == count)
            {
                if (distance > distances[count - 1])
                {
                    continue;
                }

                results.RemoveAt(count - 1);
                distances.RemoveAt(count - 1);
            }

            // Walking back to front, a later-walked entry is nearer the front, so it goes before its equals.
            var at = 0;
            while (at < distances.Count && distances[at] < distance)
            {
                at++;
            }

            results.Insert(at, taker);
            distances.Insert(at, distance);
        }
    }

    /// <summary>
    /// The targetable entries within <paramref name="radius"/> of <paramref name="center"/>, in the
    /// list's order. Searched instead of the whole list, it gives every search of the list about a
    /// point the same answer, ties included, as long as the search's radius around its point stays
    /// inside this one.
    /// </summary>
    public static void Within(DamageTakerCollection? list, Vector3 center, float radius, List<IDamageTaker> into)
    {
        into.Clear();
        if (list == null)
        {
            return;
        }

        var max = radius * radius;
        var entries = list.list;
        for (var i = 0; i < entries.Count; i++)
        {
            var taker = entries[i];
            if (taker != null && taker.CanBeTargeted && Vector3.DistanceSquared(center, taker.Position) <= max)
            {
                into.Add(taker);
            }
        }
    }

    public static int CountInRange(DamageTakerCollection? list, Vector3 pos, float maxRadius)
    {
        if (list == null)
        {
            return 0;
        }

        var max = maxRadius * maxRadius;
        var found = 0;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var taker = list[i];
            if (taker != null && taker.CanBeTargeted && Vector3.DistanceSquared(pos, taker.Position) <= max)
            {
                found++;
            }
        }

        return found;
    }
}
