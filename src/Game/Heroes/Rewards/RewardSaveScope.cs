namespace Tarnwick.Heroes.Rewards;

/// <summary>
/// Holds the store's saves for the span of a <c>using</c>: the grants of a batch and the record that
/// it was given reach the disk in one save, however many of the grants save on their own.
/// </summary>
public readonly struct RewardSaveScope : IDisposable
{
    private readonly bool _open;

    private RewardSaveScope(bool open) => _open = open;

    public static RewardSaveScope Begin()
    {
        GameData.HoldSaves();
        return new RewardSaveScope(true);
    }

    public void Dispose()
    {
        if (_open)
        {
            GameData.ReleaseSaves();
        }
    }
}
