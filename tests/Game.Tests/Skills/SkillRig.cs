/*
 * Sets up the world that skill tests run in. The constructor points the save store at a temporary
 * folder and prepares a runner template; Level and Group then make skills that share its pools and
 * that runner, and Steps or Run move the world's clock. A test class holds one rig and must
 * dispose it, since the store's folder is set through a static call and would otherwise outlast
 * the test.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Stalwen.Game.Tests.Skills;

/// <summary>A headless world with the tick hub, a pool, a ticking runner template and a save store in a temporary folder.</summary>
public sealed class SkillRig : IDisposable
{
    public const float Frame = TestFrame.Exact;

    private readonly TempFolder _folder = new();
    private readonly Stepper _frames;

    public SkillRig(ulong seed = 1)
    {
        World = new World(seed);
        _frames = new Stepper(World, Frame);
        GameData.UseFolder(_folder.Path);
        var template = GameObject.CreateTemplate("Runner");
        Runner = template.AddComponent<SkillMono>();
        Runner.tick = true;
        // Level hands this one component to the skills it makes as their runner prefab, so the
        // tick flag and ticker are set before any skill exists.
        Runner.ticker = Ticker;
    }

    public World World { get; }

    public Ticker Ticker { get; } = new();

    public Pools Pools { get; } = new();

    public SkillMono Runner { get; }

    public LogRecorder Log { get; } = new();

    public float Now => World.Time.Time;

    public T Level<T>(string name)
        where T : Skill, new() => new() { Name = name, id = name, pools = Pools, skillMonoPrefab = Runner };

    public SkillGroup Group(string id, SkillType type = SkillType.ActivePhysic, int levels = 5)
    {
        var group = new SkillGroup { Name = id, id = id, type = type };
        // Levels are numbered from zero, so id "a" with five levels gives a_0 to a_4; the list
        // must be filled before Initialize runs on it.
        group.skills = [.. Enumerable.Range(0, levels).Select(i => Level<Skill>($"{id}_{i}"))];
        group.Initialize();
        return group;
    }

    public void Steps(int frames) => _frames.Step(frames);

    public void Run(float seconds) => _frames.Seconds(seconds);

    /// <summary>Reloads the save store from its files, as a restarted game would.</summary>
    public void RestartStore()
    {
        GameData.Save();
        GameData.UseFolder(_folder.Path);
    }

    public void Dispose()
    {
        // The store is taken off the folder before the folder itself is disposed.
        GameData.UseFolder(null);
        Log.Dispose();
        _folder.Dispose();
    }
}
