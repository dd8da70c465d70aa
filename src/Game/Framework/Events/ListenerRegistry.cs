namespace Tarnwick.Framework.Events;

/// <summary>
/// The listeners of one event. The list is an immutable array replaced on every change, so a raise
/// walks the array as it stood when the raise began without copying it. A listener removed during
/// a raise, before its turn, is skipped: without that check a removal in front of the walk would
/// shift the entries and call one listener twice.
/// </summary>
internal sealed class ListenerRegistry<TListener>
    where TListener : class
{
    private TListener[] _entries = [];

    /// <summary>The current listeners in the order they were added; a snapshot for a raise.</summary>
    public TListener[] Entries => _entries;

    public int Count => _entries.Length;

    public void Add(TListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (Array.IndexOf(_entries, listener) >= 0)
        {
            return;
        }

        _entries = [.. _entries, listener];
    }

    public void Remove(TListener listener)
    {
        var entries = _entries;
        var index = Array.IndexOf(entries, listener);
        if (index < 0)
        {
            return;
        }

        var next = new TListener[entries.Length - 1];
        Array.Copy(entries, 0, next, 0, index);
        Array.Copy(entries, index + 1, next, index, entries.Length - index - 1);
        _entries = next;
    }

    public void Clear() => _entries = [];

    /// <summary>
    /// Whether a listener of <paramref name="snapshot"/> is still registered. Free while the list is
    /// unchanged since the snapshot was taken; a search only after a change during the raise.
    /// </summary>
    public bool StillHolds(TListener[] snapshot, TListener listener) =>
        ReferenceEquals(snapshot, _entries) || Array.IndexOf(_entries, listener) >= 0;
}
