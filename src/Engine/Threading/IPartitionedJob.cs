namespace Stalwen.Engine.Threading;

/// <summary>Work over a range of items that touches only those items, so its parts may run at once.</summary>
public interface IPartitionedJob
{
    /// <summary>Does the work of the items from <paramref name="start"/> up to, not including, <paramref name="end"/>.</summary>
    void Run(int start, int end);
}
