using Tarnwick.Combat.Damage;
using Tarnwick.Run.Characters;

namespace Tarnwick.Run.Enemies.Crowd;

/// <summary>
/// The aim's nearest foe, for a run of the crowd's frames at rest. A side of one foe (the hero, most
/// of a run) gives every enemy the same answer as long as the foe neither moves nor changes its
/// targetability, and nothing a frame at rest does can change either (unless the foe is an enemy
/// itself, which is searched for each): so the foe is looked at once
/// per run, and each enemy only checks the distance test the search would make. Any other side is
/// searched as the own frame searches it.
/// </summary>
internal struct LoneFoe
{
    private DamageTakerCollection? _side;
    private IDamageTaker? _foe;
    private Vector3 _position;

    /// <summary>What <see cref="NearestEnemies.Nearest"/> finds in <paramref name="side"/> from <paramref name="from"/> with no bounds.</summary>
    public IDamageTaker? Nearest(DamageTakerCollection? side, Vector3 from, out Vector3 position)
    {
        // An enemy as the lone foe could be moved by the very frames of the run.
        if (side == null || side.Count != 1 || side[0] is Enemy)
        {
            var found = NearestEnemies.Nearest(side, null, from, 0f, float.PositiveInfinity);
            position = found?.Position ?? default;
            return found;
        }

        if (!ReferenceEquals(side, _side))
        {
            var only = side[0];
            _side = side;
            _foe = only != null && only.CanBeTargeted ? only : null;
            _position = _foe?.Position ?? default;
        }

        position = _position;

        // The search's own test of its one entry: no farther than the largest distance it starts from.
        return _foe != null && Vector3.DistanceSquared(from, _position) <= float.MaxValue ? _foe : null;
    }
}
