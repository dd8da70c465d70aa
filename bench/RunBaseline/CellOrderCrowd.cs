using System.Runtime.CompilerServices;

namespace Stalwen.Bench.RunBaseline;

/// <summary>
/// The fair floor the game's crowd frame is measured against: the per-enemy work of the game's frame
/// as one tight loop over plain arrays. Every frame the crowd is sorted into the cells of a uniform
/// grid of the navigation's 2-unit cell (a counting sort that moves the enemies' data, not an index to
/// it), so the three cells of a grid row lie side by side in memory and each is read as one span. Per
/// enemy: a walk straight at the hero at the crowd's speed, the navigation's separation (each of a
/// pair nearer than their two radii is pushed by half the overlap), an animation clock, the hurt box's
/// contact with the hero at its interval and the run's kill-distance test (an enemy left beyond it is
/// put back on the ring). Per frame: the hero's hits, each a circle tested against the crowd through
/// the grid, and as many kills of the enemies nearest the hero as the game had in that frame.
/// </summary>
public sealed class CellOrderCrowd
{
    /// <summary>The navigation grid's cell size.</summary>
    public const float Cell = 2f;

    private readonly float _speed;
    private readonly float _reach;
    private readonly float _hurtReach;
    private readonly float _hurtInterval;
    private readonly float _clip;
    private readonly float _radius;
    private readonly int _side;
    private readonly float _half;
    private float _originX;
    private float _originZ;
    private readonly Random _random;
    private readonly int[] _cellStart;
    private readonly int[] _cellOf;
    private float[] _x;
    private float[] _z;
    private float[] _clock;
    private float[] _contact;
    private int[] _id;
    private float[] _x2;
    private float[] _z2;
    private float[] _clock2;
    private float[] _contact2;
    private int[] _id2;

    /// <param name="areaPerEnemy">Room per enemy, square units, as in the game's field.</param>
    /// <param name="clipSeconds">The length of the walk the animation clock loops over.</param>
    public CellOrderCrowd(int count, float speed, float agentRadius, float hurtReach, float hurtInterval, float areaPerEnemy, float killDistance, float clipSeconds = 1f, int seed = 11)
    {
        (_speed, _reach, _hurtReach, _hurtInterval, _clip) = (speed, agentRadius * 2f, hurtReach, hurtInterval, clipSeconds);
        KillDistance = killDistance;
        _radius = MathF.Sqrt(count * areaPerEnemy / MathF.PI);

        // The grid follows the hero and covers the crowd's disc with room to spare; the few beyond it
        // are counted in its edge cells, so they are still found, only in longer runs.
        _half = (_radius * 1.25f) + (2f * Cell);
        _side = (int)MathF.Ceiling(_half * 2f / Cell) + 1;
        (_x, _z, _clock, _contact, _id) = (new float[count], new float[count], new float[count], new float[count], new int[count]);
        (_x2, _z2, _clock2, _contact2, _id2) = (new float[count], new float[count], new float[count], new float[count], new int[count]);
        (_cellOf, _cellStart) = (new int[count], new int[(_side * _side) + 1]);
        _random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            _id[i] = i;
            Place(i, 0f, 0f, inner: 3f);
            _clock[i] = _random.NextSingle() * _clip;
        }
    }

    public int Count => _x.Length;

    /// <summary>Beyond this distance from the hero an enemy is taken away and put back on the ring.</summary>
    public float KillDistance { get; set; }

    /// <summary>Hurts dealt to the hero so far.</summary>
    public long Contacts { get; private set; }

    /// <summary>Enemies the hero's hits have touched so far.</summary>
    public long HitsLanded { get; private set; }

    /// <summary>Enemies put back on the ring so far: the kills and the ones beyond the kill distance.</summary>
    public long Respawned { get; private set; }

    /// <summary>Enemies put back for being beyond the kill distance, so far.</summary>
    public long TooFar { get; private set; }

    /// <summary>Every enemy's place, by id.</summary>
    public (float X, float Z)[] Positions()
    {
        var all = new (float X, float Z)[Count];
        for (var i = 0; i < Count; i++)
        {
            all[_id[i]] = (_x[i], _z[i]);
        }

        return all;
    }

    /// <summary>Every enemy's animation clock, by id.</summary>
    public float[] Clocks()
    {
        var all = new float[Count];
        for (var i = 0; i < Count; i++)
        {
            all[_id[i]] = _clock[i];
        }

        return all;
    }

    /// <summary>Every enemy's time left before its hurt box may hurt again, by id.</summary>
    public float[] ContactTimers()
    {
        var all = new float[Count];
        for (var i = 0; i < Count; i++)
        {
            all[_id[i]] = _contact[i];
        }

        return all;
    }

    /// <summary>
    /// One frame: <paramref name="hits"/> are the hero's hits of the frame (x, z, radius); then
    /// <paramref name="kills"/> enemies nearest the hero are killed and put back on the ring.
    /// </summary>
    // The floor's warm-up at small sizes is shorter than the JIT's delay before it optimises a method,
    // so its hot methods are compiled optimised from the start.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Step(float dt, float heroX, float heroZ, ReadOnlySpan<(float X, float Z, float Radius)> hits, int kills)
    {
        SortIntoCells(heroX, heroZ);
        var count = _x.Length;
        var (x, z) = (_x, _z);
        var step = _speed * dt;
        var kill = KillDistance * KillDistance;
        for (var i = 0; i < count; i++)
        {
            var (ex, ez) = (x[i], z[i]);
            var (dx, dz) = (heroX - ex, heroZ - ez);
            var squared = (dx * dx) + (dz * dz);
            var distance = MathF.Sqrt(squared);
            var (mx, mz) = distance > 1e-4f ? (dx / distance * step, dz / distance * step) : (0f, 0f);
            var (sx, sz) = Separate(i, ex, ez);
            var clock = _clock[i] + dt;
            _clock2[i] = clock >= _clip ? clock - _clip : clock;
            var contact = _contact[i] - dt;
            if (distance < _hurtReach && contact <= 0f)
            {
                contact = _hurtInterval;
                Contacts++;
            }

            _contact2[i] = contact;
            (_x2[i], _z2[i]) = (ex + mx + sx, ez + mz + sz);
        }

        // The moved crowd becomes the crowd; the cell order of this frame still holds for the hits.
        (_x, _x2) = (_x2, _x);
        (_z, _z2) = (_z2, _z);
        (_clock, _clock2) = (_clock2, _clock);
        (_contact, _contact2) = (_contact2, _contact);
        foreach (var hit in hits)
        {
            HitsLanded += Touched(hit.X, hit.Z, hit.Radius);
        }

        x = _x;
        z = _z;
        for (var i = 0; i < count; i++)
        {
            var (dx, dz) = (x[i] - heroX, z[i] - heroZ);
            if ((dx * dx) + (dz * dz) > kill)
            {
                Place(i, heroX, heroZ, inner: _radius * 0.8f);
                TooFar++;
                Respawned++;
            }
        }

        for (var k = 0; k < kills; k++)
        {
            Place(Nearest(heroX, heroZ), heroX, heroZ, inner: _radius * 0.8f);
            Respawned++;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (float X, float Z) Separate(int self, float x, float z)
    {
        var (xs, zs) = (_x, _z);
        var reach = _reach;
        var (cx, cz) = (CellX(x), CellZ(z));
        var (gx0, gx1) = (Math.Max(cx - 1, 0), Math.Min(cx + 1, _side - 1));
        var (px, pz) = (0f, 0f);
        for (var gz = Math.Max(cz - 1, 0); gz <= Math.Min(cz + 1, _side - 1); gz++)
        {
            // The row's three cells are one run of the crowd's arrays.
            var row = gz * _side;
            var end = _cellStart[row + gx1 + 1];
            for (var k = _cellStart[row + gx0]; k < end; k++)
            {
                var (dx, dz) = (x - xs[k], z - zs[k]);
                var squared = (dx * dx) + (dz * dz);
                if (squared >= reach * reach || k == self)
                {
                    continue;
                }

                var d = MathF.Sqrt(squared);
                var overlap = reach - d;
                if (d > 1e-5f)
                {
                    var push = overlap * 0.5f / d;
                    px += dx * push;
                    pz += dz * push;
                }
                else
                {
                    var apart = _id[self] - _id[k];
                    px += MathF.Cos(apart) * overlap * 0.5f;
                    pz += MathF.Sin(apart) * overlap * 0.5f;
                }
            }
        }

        return (px, pz);
    }

    /// <summary>Enemies within <paramref name="radius"/> of the point (as of this frame's cells, at their moved places).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Touched(float hx, float hz, float radius)
    {
        // Enemies have moved at most a step since the sort, so a cell's margin covers them.
        var reach = radius + Cell;
        var (gx0, gx1) = (CellX(hx - reach), CellX(hx + reach));
        var touched = 0;
        var squaredRadius = radius * radius;
        for (var gz = CellZ(hz - reach); gz <= CellZ(hz + reach); gz++)
        {
            var row = gz * _side;
            var end = _cellStart[row + gx1 + 1];
            for (var k = _cellStart[row + gx0]; k < end; k++)
            {
                var (dx, dz) = (_x[k] - hx, _z[k] - hz);
                if ((dx * dx) + (dz * dz) <= squaredRadius)
                {
                    touched++;
                }
            }
        }

        return touched;
    }

    /// <summary>The enemy nearest the hero among the hero's 3 x 3 cells, or any one if those are empty.</summary>
    private int Nearest(float heroX, float heroZ)
    {
        var (cx, cz) = (CellX(heroX), CellZ(heroZ));
        var (gx0, gx1) = (Math.Max(cx - 1, 0), Math.Min(cx + 1, _side - 1));
        var best = -1;
        var bestSquared = float.PositiveInfinity;
        for (var gz = Math.Max(cz - 1, 0); gz <= Math.Min(cz + 1, _side - 1); gz++)
        {
            var row = gz * _side;
            for (var k = _cellStart[row + gx0]; k < _cellStart[row + gx1 + 1]; k++)
            {
                var (dx, dz) = (_x[k] - heroX, _z[k] - heroZ);
                var squared = (dx * dx) + (dz * dz);
                if (squared < bestSquared)
                {
                    (best, bestSquared) = (k, squared);
                }
            }
        }

        return best >= 0 ? best : _random.Next(_x.Length);
    }

    private void Place(int i, float heroX, float heroZ, float inner)
    {
        var angle = _random.NextSingle() * MathF.Tau;
        var distance = MathF.Sqrt((inner * inner) + (_random.NextSingle() * ((_radius * _radius) - (inner * inner))));
        (_x[i], _z[i]) = (heroX + (MathF.Cos(angle) * distance), heroZ + (MathF.Sin(angle) * distance));
        _contact[i] = 0f;
        _clock[i] = 0f;
    }

    /// <summary>A counting sort of the crowd's data into cell order; leaves each cell's start in <see cref="_cellStart"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SortIntoCells(float heroX, float heroZ)
    {
        _originX = (MathF.Floor(heroX / Cell) * Cell) - _half;
        _originZ = (MathF.Floor(heroZ / Cell) * Cell) - _half;
        Array.Clear(_cellStart);
        var count = _x.Length;
        for (var i = 0; i < count; i++)
        {
            var cell = (CellZ(_z[i]) * _side) + CellX(_x[i]);
            _cellOf[i] = cell;
            _cellStart[cell + 1]++;
        }

        for (var c = 1; c < _cellStart.Length; c++)
        {
            _cellStart[c] += _cellStart[c - 1];
        }

        for (var i = 0; i < count; i++)
        {
            var to = _cellStart[_cellOf[i]]++;
            (_x2[to], _z2[to], _clock2[to], _contact2[to], _id2[to]) = (_x[i], _z[i], _clock[i], _contact[i], _id[i]);
        }

        for (var c = _cellStart.Length - 1; c > 0; c--)
        {
            _cellStart[c] = _cellStart[c - 1];
        }

        _cellStart[0] = 0;
        (_x, _x2) = (_x2, _x);
        (_z, _z2) = (_z2, _z);
        (_clock, _clock2) = (_clock2, _clock);
        (_contact, _contact2) = (_contact2, _contact);
        (_id, _id2) = (_id2, _id);
    }

    private int CellX(float v) => Math.Clamp((int)((v - _originX) / Cell), 0, _side - 1);

    private int CellZ(float v) => Math.Clamp((int)((v - _originZ) / Cell), 0, _side - 1);
}
