using Stalwen.Engine.Physics.Broadphase;

namespace Stalwen.Engine.Physics;

/// <summary>
/// The trigger pass. Each fixed step finds the touching pairs, sorts them by key and merges them with
/// the previous step's: a pair only in the old list exits, only in the new one enters, in both stays.
/// A collider that is disabled, deactivated or destroyed leaves the grid, and a pair whose layers no
/// longer meet (a layer change, a matrix change) fails the filter, so each of these ends its pairs
/// with exactly one exit at the next step, through the same merge.
/// </summary>
public sealed partial class PhysicsEngine
{
    private TriggerPair[] _previous = new TriggerPair[64];
    private int _previousCount;
    private TriggerPair[] _current = new TriggerPair[64];
    private ulong[] _currentKeys = new ulong[64];
    private int _currentCount;
    private TriggerPair[] _exits = new TriggerPair[16];
    private int _exitCount;
    private TriggerPair[] _enters = new TriggerPair[16];
    private int _enterCount;
    private TriggerPair[] _stays = new TriggerPair[64];
    private int _stayCount;

    /// <summary>How many pairs touched at the last fixed step.</summary>
    public int TouchingPairCount => _previousCount;

    void IEngineSystem.OnFixedStep(World world) => Step();

    /// <summary>One physics step: sync, find the touching pairs, report exits, enters and stays.</summary>
    public void Step()
    {
        SyncTransforms();
        _currentCount = 0;
        var collector = new PairCollector(this);
        _grid.ForEachPairOf(_listeners.AsSpan(0, _listenerCount), ref collector);
        // Sorting a key array with the pairs alongside needs no comparer object, so nothing is allocated.
        Array.Sort(_currentKeys, _current, 0, _currentCount);
        Merge();
        var oldCount = _previousCount;
        (_previous, _current) = (_current, _previous);
        _previousCount = _currentCount;
        Array.Clear(_current, 0, oldCount);
        Dispatch();
    }

    private void ConsiderPair(int indexA, int indexB)
    {
        ref readonly var a = ref _records[indexA];
        ref readonly var b = ref _records[indexB];
        var contact = !a.IsTrigger && !b.IsTrigger;
        if (contact ? (!a.ReportsContacts && !b.ReportsContacts) || (!a.HearsContacts && !b.HearsContacts) : !a.HearsTriggers && !b.HearsTriggers)
        {
            return;
        }

        if (!LayerMatrix.Interacts(_proxies[indexA].Layer, _proxies[indexB].Layer) || !ShapeOverlap.Test(ShapeOf(indexA), ShapeOf(indexB)))
        {
            return;
        }

        // Two volumes of one object are one body: they do not trigger each other.
        if (a.Collider!.GameObject == b.Collider!.GameObject)
        {
            return;
        }

        var firstIsA = a.Serial < b.Serial;
        var key = TriggerPair.MakeKey(a.Serial, b.Serial);
        if (_currentCount == _currentKeys.Length)
        {
            Array.Resize(ref _currentKeys, _currentKeys.Length * 2);
        }

        _currentKeys[_currentCount] = key;
        Append(ref _current, ref _currentCount, new TriggerPair(key, firstIsA ? a.Collider : b.Collider, firstIsA ? b.Collider : a.Collider, contact));
    }

    private void Merge()
    {
        _exitCount = _enterCount = _stayCount = 0;
        var p = 0;
        var c = 0;
        while (p < _previousCount || c < _currentCount)
        {
            if (c == _currentCount || (p < _previousCount && _previous[p].Key < _current[c].Key))
            {
                Append(ref _exits, ref _exitCount, _previous[p++]);
            }
            else if (p == _previousCount || _current[c].Key < _previous[p].Key)
            {
                Append(ref _enters, ref _enterCount, _current[c++]);
            }
            else
            {
                Append(ref _stays, ref _stayCount, _current[c++]);
                p++;
            }
        }
    }

    /// <summary>
    /// Handlers may enable, disable, move or destroy anything; the lists being walked belong to this
    /// step, and what the handlers change is seen at the next one.
    /// </summary>
    private void Dispatch()
    {
        for (var i = 0; i < _exitCount; i++)
        {
            Notify(_exits[i], TriggerPhase.Exit);
        }

        for (var i = 0; i < _enterCount; i++)
        {
            Notify(_enters[i], TriggerPhase.Enter);
        }

        for (var i = 0; i < _stayCount; i++)
        {
            Notify(_stays[i], TriggerPhase.Stay);
        }

        Array.Clear(_exits, 0, _exitCount);
        Array.Clear(_enters, 0, _enterCount);
        Array.Clear(_stays, 0, _stayCount);
    }

    private static void Notify(in TriggerPair pair, TriggerPhase phase)
    {
        Notify(pair.First, pair.Second, phase, pair.IsContact);
        Notify(pair.Second, pair.First, phase, pair.IsContact);
    }

    /// <summary>Tells every running listener on the collider's object; a throwing listener is logged and the rest still hear it.</summary>
    private static void Notify(Collider self, Collider other, TriggerPhase phase, bool contact)
    {
        var components = self.GameObject.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var component = components[i];
            var listens = contact ? component is ICollisionListener : component is ITriggerListener;
            if (!listens || !component.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                if (contact)
                {
                    TellContact(component as ICollisionListener, new Collision(other), phase);
                }
                else
                {
                    TellTrigger(component as ITriggerListener, other, phase);
                }
            }
            catch (Exception e)
            {
                EngineLog.Error($"{component.GetType().Name}.On{(contact ? "Collision" : "Trigger")}{phase} on '{component.Name}' threw: {e}");
            }
        }
    }

    private static void TellTrigger(ITriggerListener? listener, Collider other, TriggerPhase phase)
    {
        switch (phase)
        {
            case TriggerPhase.Enter:
                listener?.OnTriggerEnter(other);
                break;
            case TriggerPhase.Stay:
                listener?.OnTriggerStay(other);
                break;
            default:
                listener?.OnTriggerExit(other);
                break;
        }
    }

    private static void TellContact(ICollisionListener? listener, Collision collision, TriggerPhase phase)
    {
        switch (phase)
        {
            case TriggerPhase.Enter:
                listener?.OnCollisionEnter(collision);
                break;
            case TriggerPhase.Stay:
                listener?.OnCollisionStay(collision);
                break;
            default:
                listener?.OnCollisionExit(collision);
                break;
        }
    }

    /// <summary>
    /// Grows the pair lists with the colliders, while a scene loads and its pools fill, so that a running
    /// scene whose pairs stay within one a collider never grows them in a frame.
    /// </summary>
    private void SizePairLists(int size)
    {
        Grow(ref _previous, size);
        Grow(ref _current, size);
        Grow(ref _currentKeys, size);
        Grow(ref _exits, size);
        Grow(ref _enters, size);
        Grow(ref _stays, size);
    }

    private static void Grow<T>(ref T[] list, int size)
    {
        if (list.Length < size)
        {
            Array.Resize(ref list, size);
        }
    }

    private static void Append(ref TriggerPair[] list, ref int count, TriggerPair pair)
    {
        if (count == list.Length)
        {
            Array.Resize(ref list, list.Length * 2);
        }

        list[count++] = pair;
    }

    private enum TriggerPhase
    {
        Enter,
        Stay,
        Exit,
    }

    private readonly struct PairCollector(PhysicsEngine engine) : IGridPairVisitor
    {
        public void Visit(int itemA, int itemB) => engine.ConsiderPair(itemA, itemB);
    }
}
