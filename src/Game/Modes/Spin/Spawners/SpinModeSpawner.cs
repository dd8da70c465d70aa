using Tarnwick.Bosses.SpinSwords;
using Tarnwick.ClassSkills.SpinSwords;
using Tarnwick.Modes.Common;
using Tarnwick.Modes.Spin.Chapters;

namespace Tarnwick.Modes.Spin.Spawners;

/// <summary>
/// The spawner of a spin chapter: swords come three times as often while the hero holds five or
/// fewer, two gates rise at the far edge of the arena, loose swords turn into boss swords when a
/// boss comes, and the chapter's reward is taken once when the timeline runs out.
/// </summary>
public class SpinModeSpawner : SpinSpawner
{
    /// <summary>Distance to the far edge at which the gates rise, and their x on either side.</summary>
    public const float GateDistance = 10f;
    public const float GateX = 10f;

    /// <summary>The hero's swords at or below which drops come three times as often.</summary>
    public const int FewSwords = 5;

    public Vector2 tileSize = new(40f, 60f);
    public EndlessModeFence? gateTemplate;
    public ShortDoubleEvent? clearSpinEvent;

    private SpinChapter? _chapter;
    private bool _isSpawnGates;
    private bool _isFirstSpawnEliteSwordWhenFightingBoss;
    private bool _rewarded;

    public SpinChapter? Chapter => _chapter;

    public bool GatesRaised => _isSpawnGates;

    protected override ISpinMap? Map => _chapter;

    protected override bool ChapterRun => true;

    public override void Initialize()
    {
        base.Initialize();
        _isSpawnGates = false;
        _isFirstSpawnEliteSwordWhenFightingBoss = true;
        _rewarded = false;
    }

    /// <summary>Binds the chapter; whether the run is a resumed one changes nothing here.</summary>
    public void Setup(SpinChapter chapter, bool isLoadProcess)
    {
        ArgumentNullException.ThrowIfNull(chapter);
        _chapter = chapter;
        SetupMap(chapter);
    }

    protected override float SwordInterval() => HeroSwords <= FewSwords ? spawnSwordRandomInterval / 3f : spawnSwordRandomInterval;

    protected override void BeforeClock()
    {
        if (_isSpawnGates || Hero is not { } hero || (tileSize.Y * 0.5f) - hero.Position.Z > GateDistance)
        {
            return;
        }

        _isSpawnGates = true;
        if (gateTemplate == null || pools == null)
        {
            return;
        }

        foreach (var x in new[] { -GateX, GateX })
        {
            var gate = pools.Spawn(gateTemplate, null, true);
            gate.Transform.Position = new Vector3(x, 0f, tileSize.Y / 2f);
            gate.Spawn();
            gate.ShowAnim();
        }
    }

    protected override void OnTimelineEnd() => OnWin();

    protected override void OnBossBegin() => ConvertToBossSword();

    /// <summary>
    /// Half the loose swords nobody holds (neither picked nor elite), drawn at random, become boss
    /// swords at half their scale; the first boss fight of the run also drops one elite sword.
    /// </summary>
    public void ConvertToBossSword()
    {
        if (swordPickupCollection != null && bossSwordPickup != null && pools != null)
        {
            var loose = new List<(float Key, SwordPickup Sword)>();
            foreach (var sword in swordPickupCollection.List)
            {
                if (!sword.PickedUp && !sword.IsElite && !sword.IsUnderControl && !sword.IsBouncing)
                {
                    loose.Add((Random.Value, sword));
                }
            }

            loose.Sort((a, b) => a.Key.CompareTo(b.Key));
            for (var i = 0; i < loose.Count / 2; i++)
            {
                var sword = loose[i].Sword;
                var boss = pools.Spawn(bossSwordPickup, null, true);
                boss.Transform.Position = sword.Transform.Position;
                boss.Transform.Rotation = sword.Transform.Rotation;
                boss.Transform.LocalScale = boss.Transform.LocalScale * 0.5f;
                pools.Despawn(sword.GameObject);
            }
        }

        if (_isFirstSpawnEliteSwordWhenFightingBoss)
        {
            _isFirstSpawnEliteSwordWhenFightingBoss = false;
            SpawnEliteSword();
        }
    }

    /// <summary>The chapter's win: the play-again reward once it was won before, else it is marked won and the first-win reward taken. Once per run.</summary>
    public void OnWin()
    {
        Won = true;
        if (_rewarded || _chapter == null)
        {
            return;
        }

        _rewarded = true;
        clearSpinEvent?.Raise(1);
        rewardCollection?.Clear();
        Heroes.Rewards.RewardData[] rewards;
        if (_chapter.Won)
        {
            rewards = _chapter.TakeRewardAgain();
        }
        else
        {
            _chapter.Won = true;
            rewards = _chapter.TakeRewards(false);
        }

        _chapter.WonLastPlay = true;
        rewardCollection?.AddRange(rewards);
    }
}
