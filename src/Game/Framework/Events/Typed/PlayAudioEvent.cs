using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Typed;

/// <summary>
/// A request to play a sound clip; whatever the listeners in scene data call plays it. A repeat of
/// the same clip within <see cref="RepeatGuardSeconds"/> of game time is dropped, so a crowd of
/// hits in one moment makes one sound, not fifty.
/// </summary>
public class PlayAudioEvent : BaseEvent<IAsset>, IAssetDataCallbacks
{
    public const float RepeatGuardSeconds = 0.2f;

    private readonly Dictionary<IAsset, double> _lastRaised = [];

    /// <summary>The game time the repeat guard reads: the world's clock, handed in by the builder.</summary>
    public Clock? clock;

    public override void Raise(IAsset value)
    {
        // Game time in full precision: a single precision clock five seconds in already misreads a
        // gap of exactly the guard as slightly shorter.
        var now = (clock ?? throw new InvalidOperationException($"The audio event '{Name}' was given no clock for its repeat guard.")).TimeAsDouble;
        // A clip never raised before always plays, also in the first moments of the game.
        if (_lastRaised.TryGetValue(value, out var last) && now - last < RepeatGuardSeconds)
        {
            return;
        }

        _lastRaised[value] = now;
        base.Raise(value);
    }

    /// <summary>Raises one clip of <paramref name="clips"/>, chosen uniformly from <paramref name="random"/>; the repeat guard applies.</summary>
    public void RaiseRandom(IReadOnlyList<IAsset> clips, RandomSource random)
    {
        if (clips.Count == 0)
        {
            Tarnlog.LogError("PlayAudioEvent", Name, "was asked for a random clip of an empty list");
            return;
        }

        Raise(clips[random.Range(0, clips.Count)]);
    }

    public void OnBeforeStore()
    {
    }

    public void OnAfterLoad() => _lastRaised.Clear();
}

public class PlayAudioEventListener : BaseEventListener<IAsset, PlayAudioEvent, PlayAudioEventResponse>
{
}

public class PlayAudioEventResponse : BaseEventResponse<IAsset>
{
}
