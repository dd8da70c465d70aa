namespace Stalwen.Engine.Threading;

/// <summary>The items a <see cref="PartitionedCountingSort{TItems}"/> sorts: each has a key, and is put in its sorted slot.</summary>
internal interface ICountingSortItems
{
    /// <summary>The key of <paramref name="item"/>, below the sort's key count; asked once per item, on any thread.</summary>
    int KeyOf(int item);

    /// <summary>Puts <paramref name="item"/> in <paramref name="slot"/> of the sorted arrays; each slot is given once, on any thread.</summary>
    void Place(int item, int slot);
}
