using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Run.Characters;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Events;
using Tarnwick.Run.Experience;
using Tarnwick.Run.Players;

namespace Stalwen.Game.Tests.Run.Players;

/// <summary>A live hero of 1,000 HP in a fresh world, ticked by hand the way the tick hub ticks it.</summary>
internal sealed class HeroRig
{
    public HeroRig(ulong seed = 1, Action<Player>? configure = null)
    {
        World = new World(seed);
        var o = new GameObject("hero");
        o.SetActive(false);
        Hero = o.AddComponent<Player>();
        Hero.damageTextSO = Texts;
        Hero.player = Variable;
        Hero.loseEvent = Lose;
        Hero.stat.maxHp.initialValue = 1000f;
        Hero.stat.maxDamageTakeByHp.initialValue = 1f;
        configure?.Invoke(Hero);
        o.SetActive(true);
        Hero.Initialize();
    }

    public World World { get; }

    public Player Hero { get; }

    public RecordingTexts Texts { get; } = new();

    public PlayerVariable Variable { get; } = new();

    public Event Lose { get; } = new();

    public PlayerStat Stat => Hero.stat;

    /// <summary>Frames of <paramref name="step"/> real seconds; the hero ticks and tweens move in each.</summary>
    public void Play(float seconds, float step = 0.1f)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += step)
        {
            World.Step(step);
            Hero.Tick();
            World.AdvanceManualTweens(Time.DeltaTime, Time.UnscaledDeltaTime);
        }
    }

    public static StatModifier Add(Stat stat, float value) => new() { stat = stat, modifyOperator = StatModifyOperator.Add, modifyValue = value };
}

/// <summary>An experience table where every level needs the same amount.</summary>
internal sealed class FlatExp(float perLevel) : IExpConfig
{
    public float GetExp(int level) => perLevel;
}

/// <summary>Counts raises of a payloadless event.</summary>
internal sealed class Count : IEventListener
{
    public int Raised { get; private set; }

    public Action? Then { get; set; }

    public static Count On(Event e)
    {
        var c = new Count();
        e.AddListener(c);
        return c;
    }

    public void OnEventRaised()
    {
        Raised++;
        Then?.Invoke();
    }
}
