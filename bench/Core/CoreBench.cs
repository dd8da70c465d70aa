/*
 * Measures two base costs: a frame over many components that do almost nothing, and copying a
 * small object tree. Run builds a new world for each case, so earlier crowds do not weigh on later
 * rows, and times both through Measure.Time.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Framework.Core;

namespace Stalwen.Bench.Core;

/// <summary>The cost of the frame loop itself and of instantiation.</summary>
public static class CoreBench
{
    public static void Run(string[] args)
    {
        Measure.Header("Frame loop and instantiation");
        foreach (var count in new[] { 1_000, 10_000 })
        {
            var world = new World(1);
            var ticker = new Ticker();
            var template = GameObject.CreateTemplate("idle");
            var idle = template.AddComponent<IdleTicker>();
            idle.ticker = ticker;
            idle.tick = true;
            for (var i = 0; i < count; i++)
            {
                Instantiation.Instantiate(template);
            }

            Measure.Row($"frame with {count:N0} idle ticking components", Measure.Time(() => world.Step(1f / 60f), 300));
        }

        {
            var world = new World(1);
            var template = GameObject.CreateTemplate("ten");
            for (var i = 0; i < 5; i++)
            {
                // Five rounds put five payloads on the root and one on each of five children: ten
                // components on six objects. Only the root's lists hold elements.
                template.AddComponent<Payload>().values = [1, 2, 3];
                template.CreateChild("child" + i).AddComponent<Payload>();
            }

            // The destroy call is timed along with the copy; the step after it is not.
            Measure.Row("instantiate a ten-component template", Measure.Time(() => world.Destroy(Instantiation.Instantiate(template)), 2_000));
            world.Step(0.016f);
        }
    }

    /// <summary>
    /// Its tick is a bare increment, so the row shows the cost of reaching components rather than
    /// of their work.
    /// </summary>
    private sealed class IdleTicker : BaseMono
    {
        public int ticks;

        public override void Tick() => ticks++;
    }

    private sealed class Payload : BaseMono
    {
        public List<int> values = [];
        public float speed = 1f;
        public string label = "payload";
    }
}
