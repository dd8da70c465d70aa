namespace Stalwen.Engine.Animation.Skeletons;

/// <summary>
/// The clock's steps of an animation pass's last frames, and which places of the pass's list hold a
/// skeleton sitting the passes out. A held skeleton only adds each frame's step to its time, and its
/// time is read only when its bones are posed or its entry takes the time back: so it need not be
/// reached every frame. It remembers the first frame it has not added, and adds the missing ones, one
/// by one in their order (the same sum to the bit), when anything reads or changes what they feed.
/// </summary>
internal sealed class HeldDeltas
{
    /// <summary>How many frames are kept: a skeleton sitting out is brought up to date within a round of the list, well inside them.</summary>
    public const int Capacity = 256;

    /// <summary>A round over the list takes this many passes: each pass brings a share of the sitting skeletons up to date.</summary>
    public const int RoundPasses = Capacity / 4;

    private readonly float[] _scaled = new float[Capacity];
    private readonly float[] _unscaled = new float[Capacity];
    private bool[] _sitting = new bool[64];
    private int _listVersion = int.MinValue;

    /// <summary>The frames logged so far; the next frame's number.</summary>
    public long End { get; private set; }

    /// <summary>The pass that logged the last frame.</summary>
    public uint LastPass { get; private set; }

    /// <summary>Whether the skeleton at <paramref name="slot"/> of the list sits this pass out.</summary>
    public ReadOnlySpan<bool> Sitting => _sitting;

    /// <summary>
    /// Logs a pass's frame. A list changed since the last pass forgets who sits out: a skeleton moved to
    /// another place is then reached once, and takes its new place.
    /// </summary>
    public void Begin(Clock clock, uint pass, int listVersion, int count)
    {
        if (listVersion != _listVersion || _sitting.Length < count)
        {
            if (_sitting.Length < count)
            {
                _sitting = new bool[Math.Max(count, _sitting.Length * 2)];
            }
            else
            {
                Array.Clear(_sitting);
            }

            _listVersion = listVersion;
        }

        var index = (int)(End & (Capacity - 1));
        _scaled[index] = clock.DeltaTime;
        _unscaled[index] = clock.UnscaledDeltaTime;
        End++;
        LastPass = pass;
    }

    /// <summary>The clock's step of a logged frame.</summary>
    public float Delta(long frame, bool unscaled)
    {
        var index = (int)(frame & (Capacity - 1));
        return unscaled ? _unscaled[index] : _scaled[index];
    }

    public void SitOut(int slot) => _sitting[slot] = true;

    /// <summary>The skeleton at <paramref name="slot"/> is reached again from the next pass (a stale place only costs its holder a visit).</summary>
    public void Return(int slot)
    {
        if ((uint)slot < (uint)_sitting.Length)
        {
            _sitting[slot] = false;
        }
    }
}
