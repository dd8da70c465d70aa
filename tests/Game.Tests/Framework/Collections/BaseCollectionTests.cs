/*
 * Checks a list-backed collection of integers: the contents after each change, how often
 * `OnChanged` fires for it, and what the reads return. xUnit builds a new instance of the class
 * for each test case, so the constructor's seed of 1, 2, 3 and the notification counter start
 * afresh each time. `Mutators` feeds one theory with a row per change; the other tests cover bad
 * indexes, handlers, loading and enumeration.
 */
using Tarnwick.Framework.Collections;

namespace Stalwen.Game.Tests.Framework.Collections;

public class BaseCollectionTests
{
    private readonly Numbers _numbers = new();
    private int _notifications;

    public BaseCollectionTests()
    {
        // Fills the backing `list` directly and before the handler is attached, so the seed itself
        // is not counted.
        _numbers.list.AddRange([1, 2, 3]);
        _numbers.OnChanged += () => _notifications++;
    }

    /// <summary>
    /// A row holds a name, the change, the notifications it must raise and the contents after it.
    /// The counts follow the call and not the number of items: `ClearAndAddRange` raises 3 with two
    /// items and 3 with none. Writing by indexer or through `List` raises none, so callers who do
    /// that get no signal.
    /// </summary>
    public static TheoryData<string, Action<Numbers>, int, int[]> Mutators => new()
    {
        { "Add", c => c.Add(4), 1, [1, 2, 3, 4] },
        { "AddRange", c => c.AddRange([4, 5]), 1, [1, 2, 3, 4, 5] },
        { "AddRange empty", c => c.AddRange([]), 1, [1, 2, 3] },
        { "ClearAndAdd", c => c.ClearAndAdd(9), 2, [9] },
        { "ClearAndAddRange", c => c.ClearAndAddRange([7, 8]), 3, [7, 8] },
        { "ClearAndAddRange empty", c => c.ClearAndAddRange([]), 3, [] },
        { "Remove present", c => c.Remove(2), 1, [1, 3] },
        { "Remove absent", c => c.Remove(5), 0, [1, 2, 3] },
        { "Clear", c => c.Clear(), 1, [] },
        { "Clear twice", c => { c.Clear(); c.Clear(); }, 2, [] },
        { "RemoveAt", c => c.RemoveAt(0), 1, [2, 3] },
        { "Insert", c => c.Insert(1, 9), 1, [1, 9, 2, 3] },
        { "Indexer", c => c[0] = 9, 0, [9, 2, 3] },
        { "List", c => c.List.Add(9), 0, [1, 2, 3, 9] },
    };

    [Theory]
    [MemberData(nameof(Mutators))]
    public void Each_mutator_notifies_as_often_as_it_promises(string name, Action<Numbers> change, int expected, int[] after)
    {
        change(_numbers);

        // The message carries the row's name, because a delegate in a failed case says nothing
        // readable.
        Assert.True(expected == _notifications, $"{name}: {_notifications} notifications");
        Assert.Equal(after, _numbers.ToArray());
    }

    [Fact]
    public void Remove_takes_only_the_first_equal_element()
    {
        _numbers.Add(2);

        _numbers.Remove(2);

        Assert.Equal([1, 3, 2], _numbers.ToArray());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void An_index_outside_the_list_fails_before_any_change(int index)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => _numbers.RemoveAt(index));
        // With three elements, 3 is out of range for `RemoveAt` and the indexer but is a legal
        // append position for `Insert`, so that case uses 4.
        Assert.Throws<ArgumentOutOfRangeException>(() => _numbers.Insert(index == 3 ? 4 : index, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => _numbers[index]);

        Assert.Equal(0, _notifications);
        Assert.Equal([1, 2, 3], _numbers.ToArray());
    }

    [Fact]
    public void A_handler_added_twice_runs_twice_and_a_failing_handler_reaches_the_caller_after_the_change()
    {
        var calls = 0;
        void Count() => calls++;
        _numbers.OnChanged += Count;
        _numbers.OnChanged += Count;
        _numbers.Add(4);
        Assert.Equal(2, calls);

        // Handlers run in the order they were added, so this one throws last. The element must
        // already be in the list by then: 1, 2, 3, 4 and then 5 at index 4.
        _numbers.OnChanged += Fail;
        Assert.Throws<InvalidOperationException>(() => _numbers.Add(5));
        Assert.Equal(5, _numbers[4]);

        static void Fail() => throw new InvalidOperationException();
    }

    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(false, 3, 0)]
    public void Loading_the_asset_empties_it_only_with_clear_on_play(bool clearOnPlay, int count, int notifications)
    {
        _numbers.clearOnPlay = clearOnPlay;

        _numbers.OnAfterLoad();

        Assert.Equal(count, _numbers.Count);
        Assert.Equal(notifications, _notifications);
    }

    [Fact]
    public void Reads_describe_the_live_list()
    {
        Assert.Equal(typeof(int), _numbers.Type);
        Assert.True(_numbers.Contains(3));
        Assert.Equal(1, _numbers.IndexOf(2));
        Assert.Equal(-1, _numbers.IndexOf(7));
        Assert.Equal([1, 2, 3], _numbers);
        Assert.Equal("Collection<System.Int32>(3)", _numbers.ToString());
        _numbers.Clear();
        Assert.Equal("Collection<System.Int32>(0)", _numbers.ToString());
    }

    [Fact]
    public void Changing_the_collection_during_an_enumeration_fails_the_enumeration()
    {
        Assert.Throws<InvalidOperationException>(() =>
        {
            // The `Add` in the body invalidates the enumerator, so the exception comes when the
            // loop asks for the second element.
            foreach (var number in _numbers)
            {
                _numbers.Add(number);
            }
        });
    }

    /// <summary>
    /// Closes the generic base over `int` so it can be created; public because the public
    /// `Mutators` names it in its type.
    /// </summary>
    public sealed class Numbers : BaseCollection<int>;
}
