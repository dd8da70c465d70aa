using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Tarnwick.Framework.DataType;
using Tarnwick.Home.Chapters;
using Tarnwick.Home.Fight;
using Tarnwick.Home.HeroChoice;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Resume;

namespace Stalwen.Game.Tests.Home.HeroChoice;

internal sealed class FakeChapter(string id, int index) : IHomeChapter, ITrialChapter
{
    public string Id { get; } = id;

    public int Index { get; } = index;

    /// <summary>
    /// The index starts at zero and the title at one, so index 1 reads "Chapter 2".
    /// </summary>
    public string Title { get; set; } = "Chapter " + (index + 1);

    public bool Unlocked { get; set; } = true;

    public bool Won { get; set; }

    public int Attempts { get; set; }

    public bool WonLastPlay { get; set; }

    public string LoseReason { get; set; } = string.Empty;

    public Color IslandColor { get; set; } = new(0.3f, 0.7f, 0.4f);

    public GameObject? IslandTemplate { get; set; }

    public Vector2 IslandPosition { get; set; }

    public IChapterPrize? MainRewardWeight { get; set; }
}

internal sealed class FakeChapterList : IHomeChapterList
{
    private readonly List<IHomeChapter> _all = [];

    public FakeChapterList(int count, string prefix = "chapter_")
    {
        for (var i = 0; i < count; i++)
        {
            _all.Add(new FakeChapter(prefix + (i + 1), i));
        }

        // The first chapter is current by default; with a count of zero there is none and this
        // stays null.
        CurrentChapter = _all.Count > 0 ? _all[0] : null;
    }

    public IReadOnlyList<IHomeChapter> All => _all;

    /// <summary>
    /// The cast holds because the constructor, the only place that fills the list, adds nothing but
    /// FakeChapter. It spares tests a cast when they set a LoseReason.
    /// </summary>
    public FakeChapter this[int index] => (FakeChapter)_all[index];

    public IHomeChapter? CurrentChapter { get; set; }

    public IHomeChapter? LastPlayedChapter { get; set; }

    public IHomeChapter? LastPlayedNormalChapter { get; set; }

    public string EnterChapterType { get; set; } = ChapterEntry.Home;

    public int Initialized { get; private set; }

    public void Initialize() => Initialized++;
}

internal sealed class FakeCosts : IRunEnergyCosts
{
    /// <summary>
    /// The three prices differ, so the energy left tells which one was paid: from 10, a chapter
    /// leaves 5, a challenge 2 and a replay 7.
    /// </summary>
    public ShortDouble CostPerPlayChapter { get; set; } = 5;

    public ShortDouble CostPerPlayChallenge { get; set; } = 8;

    public ShortDouble CostPerReplayChapter { get; set; } = 3;
}

internal sealed class FakeChances(int chances) : IDailyChances
{
    /// <summary>
    /// Has no floor at zero, so the paying code itself must refuse when none are left.
    /// </summary>
    public int ChancesToday { get; set; } = chances;
}

internal sealed class FakeRecord : IResumeRecord
{
    public float LastPlayedTime { get; set; }

    public bool IsLastPlayerDead { get; set; }

    public int Resets { get; private set; }

    public void ResetSaveSession()
    {
        Resets++;
        // Clearing the time as well as counting the call makes a later offer check behave as it
        // would with no saved run.
        LastPlayedTime = 0f;
        IsLastPlayerDead = false;
    }
}
