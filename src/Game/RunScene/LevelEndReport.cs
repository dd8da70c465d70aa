using Tarnwick.Events;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Players;
using Tarnwick.Variables;

namespace Tarnwick.RunScene;

/// <summary>
/// The level end as analytics sees it: on a win or a lost run it reports the chapter, its attempts,
/// the run time, the hero's level and the reason of death, and a lost run's reason of death becomes
/// the chapter's <c>LoseReason</c>, which the hero choice and home's hints read afterwards.
/// </summary>
public sealed class LevelEndReport
{
    public const string Won = "won";

    private bool _reported;

    public Chapters? chapters;
    public PlayerVariable? player;
    public StringVariable? reasonDeath;
    public FloatVariable? clock;
    public DictionaryEvent? levelCompletedEvent;
    public DictionaryEvent? levelFailedEvent;

    /// <summary>The last report made, for looking at it.</summary>
    public Dictionary<string, object>? Last { get; private set; }

    /// <summary>Listens to the run's win and its level end (a run given up after death).</summary>
    public void Attach(Event? win, Event? lost)
    {
        win?.AddListener(new Listener(() => Report(true)));
        lost?.AddListener(new Listener(() => Report(false)));
    }

    /// <summary>Reports the run's end once; the reason of death is written to the chapter on a loss.</summary>
    public void Report(bool won)
    {
        if (_reported)
        {
            return;
        }

        _reported = true;
        var chapter = chapters?.CurrentChapter;
        var reason = won ? Won : reasonDeath?.Value is { Length: > 0 } r ? r : Chapter.DefaultLoseReason;
        if (!won && chapter != null)
        {
            chapter.LoseReason = reason;
        }

        Last = new Dictionary<string, object>
        {
            ["level"] = chapter?.id ?? string.Empty,
            ["attempts"] = chapter?.Attampts ?? 0,
            ["time"] = clock?.Value ?? 0f,
            ["hero_level"] = player?.Value?.Level ?? 0,
            ["reason"] = reason,
        };
        (won ? levelCompletedEvent : levelFailedEvent)?.Raise(Last);
    }

    private sealed class Listener(Action action) : IEventListener
    {
        public void OnEventRaised() => action();
    }
}
