using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Skills;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;

namespace Stalwen.Game.Tests.RunScreens.Hud;

/// <summary>A headless world with a ticking hub and a save store, a pause event that stops and restores time as the run does, and an ad request whose answer each test picks.</summary>
internal sealed class HudRig : IDisposable
{
    public HudRig()
    {
        Skills = new SkillRig();
        TickerMono.CreateFor(Skills.Ticker);
        Pause.AddListener(new Listener<bool>(p =>
        {
            Time.TimeScale = p ? 0f : 1f;
            Log.Add(p ? "pause" : "resume");
        }));
        Ads.AddListener(new Listener<AdsShowRewardedData>(r =>
        {
            Requests.Add(r);
            Answer?.Invoke(r);
        }));
    }

    public SkillRig Skills { get; }

    public Ticker Ticker => Skills.Ticker;

    public BooleanEvent Pause { get; } = new();

    public AdsShowRewardedEvent Ads { get; } = new();

    public List<AdsShowRewardedData> Requests { get; } = [];

    public List<string> Log { get; } = [];

    /// <summary>What the ad layer does with a request; nothing (an ad still playing) when null.</summary>
    public Action<AdsShowRewardedData>? Answer { get; set; }

    public T Add<T>(string name = "widget")
        where T : BaseMono, new()
    {
        var go = new GameObject(name);
        go.SetActive(false);
        var widget = go.AddComponent<T>();
        widget.ticker = Ticker;
        widget.tick = true;
        go.SetActive(true);
        return widget;
    }

    public void Run(float seconds) => Skills.Run(seconds);

    /// <summary>Real seconds, which pass while the run is paused.</summary>
    public void RunUnscaled(float seconds) => new Stalwen.TestKit.Stepper(Skills.World, SkillRig.Frame).UnscaledSeconds(seconds);

    public void Dispose()
    {
        Time.TimeScale = 1f;
        Skills.Dispose();
    }
}
