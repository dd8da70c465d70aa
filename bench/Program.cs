using Stalwen.Bench.Bosses;
using Stalwen.Bench.Chapters;
using Stalwen.Bench.Core;
using Stalwen.Bench.Drops;
using Stalwen.Bench.Framework;
using Stalwen.Bench.HeroSkills;
using Stalwen.Bench.Persistence;
using Stalwen.Bench.Run;
using Stalwen.Bench.Skills;
using Stalwen.Bench.Tweening;
using Stalwen.Bench.Physics;
using Stalwen.Bench.Navigation;
using Stalwen.Bench.UI;
using Stalwen.Bench.Services;
using Stalwen.Bench.Rendering;
using Stalwen.Bench.Enemies;
using Stalwen.Bench.RunBaseline;
using Stalwen.Bench.RunCrowd;
using Stalwen.Bench.Scenes;
using Stalwen.Bench.ServerLoad;
using Stalwen.Bench.ServerThroughput;

// Each topic prints its own table; "all" runs every topic in turn.
var topics = new Dictionary<string, Action<string[]>>(StringComparer.OrdinalIgnoreCase)
{
    ["core"] = CoreBench.Run,
    ["rendering"] = a => SpriteBench.Run(a),
    ["services"] = a => LeaderboardBench.Run(a),
    ["ui"] = _ => UiBench.Run(),
    ["navigation"] = NavigationBench.Run,
    ["physics"] = PhysicsBench.Run,
    ["tweening"] = TweenBench.Run,
    ["framework"] = KernelBenchmarks.Run,
    ["persistence"] = PersistenceBench.Run,
    ["combat"] = CombatBench.Run,
    ["skills"] = SkillBench.Run,
    ["enemies"] = EnemyBench.Run,
    ["drops"] = DropBench.Run,
    ["chapter"] = ChapterBench.Run,
    ["heroskills"] = HeroSkillBench.Run,
    ["bosses"] = BossBench.Run,
    ["run"] = ChapterCrowdBench.Run,
    ["run-field"] = CrowdBench.Run,
    ["run-draw"] = CrowdDrawBench.Run,
    ["horde-draw"] = HordeDrawBench.Run,
    ["run-check"] = CrowdCheck.Run,
    ["run-floor-check"] = CellOrderCheck.Run,
    ["run-anim"] = BakedCrowdBench.Run,
    ["run-anim-draw"] = BakedCrowdDrawBench.Run,
    ["window-floor"] = WindowFloorBench.Run,
    ["scenes"] = SceneBench.Run,
    ["server-load"] = ServerLoadBench.Run,
    ["server-throughput"] = ServerThroughputBench.Run,
};

var topic = args.Length > 0 ? args[0] : "all";
var rest = args.Length > 1 ? args[1..] : [];
if (topic == "all")
{
    // Topics that open a window are left out of "all", which must run on a machine without a display,
    // and so are the crowd's fingerprint check, which is CI's, and the floor's check, which measure nothing; the server load runs
    // a minute against a server of its own, and so does its throughput, so they are asked for by name.
    foreach (var (name, run) in topics)
    {
        if (name is not ("rendering" or "window-floor" or "run-draw" or "horde-draw" or "run-check" or "run-floor-check" or "run-anim-draw" or "server-load" or "server-throughput"))
        {
            run(rest);
        }
    }

    return 0;
}

if (!topics.TryGetValue(topic, out var chosen))
{
    Console.Error.WriteLine($"Unknown topic '{topic}'. Topics: all, {string.Join(", ", topics.Keys)}");
    return 2;
}

chosen(rest);
return Environment.ExitCode;
