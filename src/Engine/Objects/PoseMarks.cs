namespace Stalwen.Engine.Objects;

/// <summary>
/// One mark per slot of an owner's list of transforms, set by a watched transform whenever its own pose
/// or parent changes (<see cref="Transform.Watch"/>). An owner that keeps its own copy of where its
/// transforms stand reads again only those marked, and clears a mark once its copy is what the transform
/// holds. A transform has one watcher at most; a second owner is refused and reads it every time.
/// </summary>
internal sealed class PoseMarks
{
    private bool[] _marked = new bool[32];

    /// <summary>Whether the transform in <paramref name="slot"/> changed since its mark was last cleared.</summary>
    public bool IsMarked(int slot) => _marked[slot];

    public void Mark(int slot) => _marked[slot] = true;

    public void Clear(int slot) => _marked[slot] = false;

    /// <summary>Gives <paramref name="to"/> the mark of <paramref name="from"/>, as a slot is handed on.</summary>
    public void Copy(int from, int to) => _marked[to] = _marked[from];

    /// <summary>Makes room for slots up to <paramref name="count"/>, keeping the marks there are.</summary>
    public void Reserve(int count)
    {
        if (_marked.Length < count)
        {
            Array.Resize(ref _marked, Math.Max(count, _marked.Length * 2));
        }
    }
}
