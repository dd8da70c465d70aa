using System.Runtime.CompilerServices;

namespace Stalwen.Bench.RunBaseline;

/// <summary>
/// The floor the game's frame is measured against: the crowd's core work as one tight loop over plain
/// arrays, with no objects, callbacks or engine, doing what the game does. Each enemy walks straight
/// at the hero at the crowd's speed; agents closer than their two radii are each pushed apart by half
/// the overlap (the navigation's separation rule), the neighbours found through a uniform grid of the
/// navigation's cell size rebuilt every frame by counting sort; the hurt box is tested against the
/// hero at the game's interval; and the enemies the game killed in a frame are killed here in the same
/// frame (the nearest to the hero) and respawned on the ring at the crowd's edge.
/// </summary>
public sealed class ArrayCrowd
{
    /// <summary>The navigation grid's cell size.</summary>
    private const float Cell = 2f;

    private readonly float _speed;
    private readonly float _agentRadius;
    private readonly float _hurtReach;
    private readonly float _hurtInterval;
    private readonly float _radius;
    private readonly float[] _x;
    private readonly float[] _z;
    private readonly float[] _nextX;
    private readonly float[] _nextZ;
    private readonly float[] _contactTimer;
    private readonly int[] _cellOf;
    private readonly int[] _cellStart;
    private readonly int[] _sorted;
    private readonly int _side;
    private readonly float _origin;
    private readonly Random _random;

    /// <param name="areaPerEnemy">Room per enemy, square units, as in the game's field.</param>
    public ArrayCrowd(int count, float speed, float agentRadius, float hurtReach, float hurtInterval, float areaPerEnemy, ulong seed = 11)
    {
        (_speed, _agentRadius, _hurtReach, _hurtInterval) = (speed, agentRadius, hurtReach, hurtInterval);
        _radius = MathF.Sqrt(count * areaPerEnemy / MathF.PI);
        _origin = -_radius * 3f;
        _side = (int)MathF.Ceiling(_radius * 6f / Cell);
        (_x, _z, _nextX, _nextZ, _contactTimer) = (new float[count], new float[count], new float[count], new float[count], new float[count]);
        (_cellOf, _sorted, _cellStart) = (new int[count], new int[count], new int[(_side * _side) + 1]);
        _random = new Random((int)seed);
        for (var i = 0; i < count; i++)
        {
            Place(i, 0f, 0f, inner: 3f);
        }
    }

    /// <summary>Hurts dealt to the hero so far, so the work cannot be optimised away.</summary>
    public long Contacts { get; private set; }

    /// <summary>Enemies killed and respawned so far.</summary>
    public long Respawned { get; private set; }

    /// <summary>Neighbour pairs looked at so far (in the 3 x 3 cells of each agent), for comparing with the game's queries.</summary>
    public long PairsLookedAt { get; private set; }

    // The floor's warm-up at small sizes is shorter than the JIT's delay before it optimises a method,
    // so its hot methods are compiled optimised from the start.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Step(float dt, float heroX, float heroZ, int kills)
    {
        BuildGrid();
        var count = _x.Length;
        var pairs = 0L;
        for (var i = 0; i < count; i++)
        {
            var (x, z) = (_x[i], _z[i]);
            var (dx, dz) = (heroX - x, heroZ - z);
            var distance = MathF.Sqrt((dx * dx) + (dz * dz));
            var (mx, mz) = distance > 1e-4f ? (dx / distance * _speed * dt, dz / distance * _speed * dt) : (0f, 0f);
            var (sx, sz) = Separate(i, x, z, ref pairs);
            _contactTimer[i] -= dt;
            if (distance < _hurtReach && _contactTimer[i] <= 0f)
            {
                _contactTimer[i] = _hurtInterval;
                Contacts++;
            }

            (_nextX[i], _nextZ[i]) = (x + mx + sx, z + mz + sz);
        }

        PairsLookedAt += pairs;
        Array.Copy(_nextX, _x, count);
        Array.Copy(_nextZ, _z, count);
        for (var k = 0; k < kills; k++)
        {
            Place(Nearest(heroX, heroZ), heroX, heroZ, inner: _radius * 0.8f);
            Respawned++;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (float X, float Z) Separate(int self, float x, float z, ref long pairs)
    {
        var cx = CellIndex(x);
        var cz = CellIndex(z);
        var reach = _agentRadius * 2f;
        var (px, pz) = (0f, 0f);
        for (var gz = Math.Max(cz - 1, 0); gz <= Math.Min(cz + 1, _side - 1); gz++)
        {
            var row = gz * _side;
            for (var gx = Math.Max(cx - 1, 0); gx <= Math.Min(cx + 1, _side - 1); gx++)
            {
                var cell = row + gx;
                var end = _cellStart[cell + 1];
                pairs += end - _cellStart[cell];
                for (var k = _cellStart[cell]; k < end; k++)
                {
                    var other = _sorted[k];
                    if (other == self)
                    {
                        continue;
                    }

                    var (dx, dz) = (x - _x[other], z - _z[other]);
                    var squared = (dx * dx) + (dz * dz);
                    if (squared >= reach * reach)
                    {
                        continue;
                    }

                    var d = MathF.Sqrt(squared);
                    var overlap = reach - d;
                    if (d > 1e-5f)
                    {
                        // Each side of a pair moves half the overlap, as the navigation's separation does.
                        var push = overlap * 0.5f / d;
                        px += dx * push;
                        pz += dz * push;
                    }
                    else
                    {
                        px += MathF.Cos(self - other) * overlap * 0.5f;
                        pz += MathF.Sin(self - other) * overlap * 0.5f;
                    }
                }
            }
        }

        return (px, pz);
    }

    /// <summary>The enemy nearest the hero among the hero's 3 x 3 cells (as of this frame's grid), or any one if those are empty.</summary>
    private int Nearest(float heroX, float heroZ)
    {
        var (cx, cz) = (CellIndex(heroX), CellIndex(heroZ));
        var best = -1;
        var bestSquared = float.PositiveInfinity;
        for (var gz = Math.Max(cz - 1, 0); gz <= Math.Min(cz + 1, _side - 1); gz++)
        {
            for (var gx = Math.Max(cx - 1, 0); gx <= Math.Min(cx + 1, _side - 1); gx++)
            {
                var cell = (gz * _side) + gx;
                for (var k = _cellStart[cell]; k < _cellStart[cell + 1]; k++)
                {
                    var i = _sorted[k];
                    var (dx, dz) = (_x[i] - heroX, _z[i] - heroZ);
                    var squared = (dx * dx) + (dz * dz);
                    if (squared < bestSquared)
                    {
                        (best, bestSquared) = (i, squared);
                    }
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
        _contactTimer[i] = 0f;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void BuildGrid()
    {
        Array.Clear(_cellStart);
        var count = _x.Length;
        for (var i = 0; i < count; i++)
        {
            var cell = (CellIndex(_z[i]) * _side) + CellIndex(_x[i]);
            _cellOf[i] = cell;
            _cellStart[cell + 1]++;
        }

        for (var c = 1; c < _cellStart.Length; c++)
        {
            _cellStart[c] += _cellStart[c - 1];
        }

        // A counting sort that leaves _cellStart as each cell's start again once it is done.
        for (var i = 0; i < count; i++)
        {
            _sorted[_cellStart[_cellOf[i]]++] = i;
        }

        for (var c = _cellStart.Length - 1; c > 0; c--)
        {
            _cellStart[c] = _cellStart[c - 1];
        }

        _cellStart[0] = 0;
    }

    private int CellIndex(float v) => Math.Clamp((int)((v - _origin) / Cell), 0, _side - 1);
}
