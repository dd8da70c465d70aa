namespace Stalwen.Bench.RunBaseline;

/// <summary>
/// The floor the game's frame is measured against: the same crowd's core work (chase the hero,
/// separate from neighbours found through a uniform grid, contact test with the hero, move) as one
/// tight loop over plain arrays, with no objects, callbacks or engine.
/// </summary>
public sealed class ArrayCrowd
{
    private const float Speed = 3f;
    private const float Separation = 1f;
    private const float Contact = 1.5f;
    private const float Cell = 2f;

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
    private float _heroX;
    private float _heroZ;

    public ArrayCrowd(int count, ulong seed = 11)
    {
        var radius = MathF.Sqrt(count * 8f / MathF.PI);
        _origin = -radius * 3f;
        _side = (int)MathF.Ceiling(radius * 6f / Cell);
        (_x, _z, _nextX, _nextZ, _contactTimer) = (new float[count], new float[count], new float[count], new float[count], new float[count]);
        (_cellOf, _sorted, _cellStart) = (new int[count], new int[count], new int[(_side * _side) + 1]);
        var random = new Random((int)seed);
        for (var i = 0; i < count; i++)
        {
            var angle = random.NextSingle() * MathF.Tau;
            var distance = MathF.Sqrt(9f + (random.NextSingle() * ((radius * radius) - 9f)));
            (_x[i], _z[i]) = (MathF.Cos(angle) * distance, MathF.Sin(angle) * distance);
        }
    }

    /// <summary>Contacts counted so far, so the work cannot be optimised away.</summary>
    public long Contacts { get; private set; }

    public void Step(float dt, float heroX, float heroZ)
    {
        (_heroX, _heroZ) = (heroX, heroZ);
        BuildGrid();
        var count = _x.Length;
        for (var i = 0; i < count; i++)
        {
            var (x, z) = (_x[i], _z[i]);
            var (dx, dz) = (_heroX - x, _heroZ - z);
            var distance = MathF.Sqrt((dx * dx) + (dz * dz));
            var (vx, vz) = distance > 1e-4f ? (dx / distance * Speed, dz / distance * Speed) : (0f, 0f);
            var (sx, sz) = Separate(i, x, z);
            vx += sx * Speed;
            vz += sz * Speed;
            _contactTimer[i] -= dt;
            if (distance < Contact && _contactTimer[i] <= 0f)
            {
                _contactTimer[i] = 0.5f;
                Contacts++;
            }

            (_nextX[i], _nextZ[i]) = (x + (vx * dt), z + (vz * dt));
        }

        Array.Copy(_nextX, _x, count);
        Array.Copy(_nextZ, _z, count);
    }

    private (float X, float Z) Separate(int self, float x, float z)
    {
        var cx = CellIndex(x);
        var cz = CellIndex(z);
        var (px, pz) = (0f, 0f);
        for (var gz = Math.Max(cz - 1, 0); gz <= Math.Min(cz + 1, _side - 1); gz++)
        {
            for (var gx = Math.Max(cx - 1, 0); gx <= Math.Min(cx + 1, _side - 1); gx++)
            {
                var cell = (gz * _side) + gx;
                for (var k = _cellStart[cell]; k < _cellStart[cell + 1]; k++)
                {
                    var other = _sorted[k];
                    if (other == self)
                    {
                        continue;
                    }

                    var (dx, dz) = (x - _x[other], z - _z[other]);
                    var squared = (dx * dx) + (dz * dz);
                    if (squared < Separation * Separation && squared > 1e-8f)
                    {
                        var d = MathF.Sqrt(squared);
                        var push = (Separation - d) / (Separation * d);
                        px += dx * push;
                        pz += dz * push;
                    }
                }
            }
        }

        return (px, pz);
    }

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
