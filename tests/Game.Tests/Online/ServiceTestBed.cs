using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Game.Tests.Support;
using Stalwen.Services.Ads;
using Stalwen.Services.Hosting;
using Stalwen.Services.Settings;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Utils;
using Tarnwick.Online;

namespace Stalwen.Game.Tests.Online;

/// <summary>
/// A headless start-up: a world, a save store and a services data folder of its own, the local
/// services on a clock the test sets, and a directory the components read them from, whose
/// background work the frames wait for.
/// </summary>
public sealed class ServiceTestBed : IDisposable
{
    private readonly TempFolder _saves = new();
    private readonly TempFolder _data;
    private readonly bool _ownsData;

    public ServiceTestBed(DateTime? utcNow = null, TempFolder? data = null, params (string Key, string Value)[] settings)
    {
        _data = data ?? new TempFolder();
        _ownsData = data is null;
        Clock = new ManualClock(utcNow ?? new DateTime(2026, 3, 10, 9, 0, 0, DateTimeKind.Utc));
        TimeUtils.Clock = Clock;
        GameData.UseFolder(_saves.Path);
        Services = LocalServices.Start(_data.Path, ServiceSettings.FromValues(settings.ToDictionary(s => s.Key, s => s.Value)), Clock);
        Directory = WaitedServices.Directory(Services, Work);
        Frames = new Stepper(World) { Work = Work };
    }

    public World World { get; } = new(1);

    public ServiceWork Work { get; } = new();

    public Stepper Frames { get; }

    public Ticker Ticker { get; } = new();

    public LogRecorder Log { get; } = new();

    public ManualClock Clock { get; }

    public LocalServices Services { get; }

    public ServiceDirectory Directory { get; }

    /// <summary>The ad network the directory hands out, whose callbacks the frames wait for.</summary>
    public LocalAdMediation Ads => (LocalAdMediation)Directory.AdMediation!;

    public string DataFolder => _data.Path;

    /// <summary>A component on a live object, configured before it is enabled.</summary>
    public T Add<T>(Action<T>? setup = null)
        where T : BaseMono, new()
    {
        var host = new GameObject(typeof(T).Name);
        host.SetActive(false);
        var component = host.AddComponent<T>();
        component.ticker = Ticker;
        setup?.Invoke(component);
        host.SetActive(true);
        return component;
    }

    public void Step(int frames = 1) => Frames.Step(frames);

    /// <summary>Steps frames until the condition holds, each after the services' work in flight is done.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 1500) => Frames.StepUntil(condition, maxFrames);

    public void Dispose()
    {
        Services.Dispose();
        GameData.Clear();
        GameData.UseFolder(null);
        TimeUtils.Clock = TimeProvider.System;
        TimeUtils.ServerTime = NoServerTimeSource.Instance;
        TimeUtils.ResetLastFetchedTime();
        Log.Dispose();
        _saves.Dispose();
        if (_ownsData)
        {
            _data.Dispose();
        }
    }
}
