/*
 * Checks that a dictionary-backed collection keeps the usual dictionary contract, both by key and
 * as a collection of pairs. The constructor stores a=1 and b=2 and keeps a second, pair-typed
 * reference to the same object, so a change made through either field shows in the other.
 */
using Tarnwick.Framework.Collections;

namespace Stalwen.Game.Tests.Framework.Collections;

public class BaseDictionaryCollectionTests
{
    private readonly Scores _scores = new();
    private readonly ICollection<KeyValuePair<string, int>> _pairs;

    public BaseDictionaryCollectionTests()
    {
        _scores.Add("a", 1);
        _scores.Add("b", 2);
        _pairs = _scores;
    }

    [Fact]
    public void A_pair_is_contained_only_with_its_own_value_under_its_key()
    {
        Assert.True(_pairs.Contains(new("a", 1)));
        Assert.False(_pairs.Contains(new("a", 2)));
        Assert.False(_pairs.Contains(new("c", 1)));
    }

    [Fact]
    public void Removing_a_pair_needs_the_value_under_the_key()
    {
        // The key exists but holds 1, so the pair does not match: the call returns false and the
        // entry must stay.
        Assert.False(_pairs.Remove(new("a", 2)));
        Assert.True(_scores.ContainsKey("a"));

        Assert.True(_pairs.Remove(new("a", 1)));
        Assert.False(_scores.ContainsKey("a"));
    }

    [Fact]
    public void Pairs_are_copied_into_the_array_at_the_index()
    {
        var array = new KeyValuePair<string, int>[3];

        _pairs.CopyTo(array, 1);

        Assert.Equal(default, array[0]);
        // Sorted before comparing, since a dictionary promises no order.
        Assert.Equal([new("a", 1), new("b", 2)], array[1..].OrderBy(p => p.Key));
        // Two pairs starting at index 2 would need four slots and the array has three.
        Assert.Throws<ArgumentException>(() => _pairs.CopyTo(array, 2));
    }

    [Fact]
    public void The_dictionary_contract_holds_for_keys()
    {
        _scores["b"] = 5;
        _pairs.Add(new("c", 3));

        Assert.Equal(5, _scores["b"]);
        Assert.Throws<ArgumentException>(() => _scores.Add("c", 4));
        Assert.Throws<KeyNotFoundException>(() => _scores["z"]);
        Assert.True(_scores.TryGetValue("c", out var c) && c == 3);
        Assert.Equal(3, _scores.Count);
        Assert.False(_scores.IsReadOnly);
        Assert.Equal(["a", "b", "c"], _scores.Keys.Order());
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void Loading_the_asset_empties_it_only_with_clear_on_play(bool clearOnPlay, int count)
    {
        // Set before `OnAfterLoad`, which decides by this flag whether the two entries go.
        _scores.clearOnPlay = clearOnPlay;

        _scores.OnAfterLoad();

        Assert.Equal(count, _scores.Count);
    }

    private sealed class Scores : BaseDictionaryCollection<string, int>;
}
