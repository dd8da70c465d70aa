using Tarnwick.DebugUtils;

namespace Tarnwick.Core;

/// <summary>
/// An immutable ordered list of tick callbacks. Adding appends; removing drops the last equal entry;
/// a pass walks the list as it stood when the pass began, and one callback that throws is logged
/// without keeping the later ones from running.
/// </summary>
public sealed class TickCallbackList
{
    private Action[] _entries = [];

    public int Count => _entries.Length;

    public void Add(Action callback) => _entries = [.. _entries, callback];

    public void Remove(Action callback)
    {
        var entries = _entries;
        var index = Array.LastIndexOf(entries, callback);
        if (index < 0)
        {
            return;
        }

        var next = new Action[entries.Length - 1];
        Array.Copy(entries, 0, next, 0, index);
        Array.Copy(entries, index + 1, next, index, entries.Length - index - 1);
        _entries = next;
    }

    public void Invoke()
    {
        var entries = _entries;
        for (var i = 0; i < entries.Length; i++)
        {
            try
            {
                entries[i]();
            }
            catch (Exception e)
            {
                Tarnlog.LogError("Tick subscriber", entries[i].Target?.GetType().Name, "threw", e);
            }
        }
    }
}
