using System.Collections;
using Stalwen.Engine.Loop;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>A boss action that runs for <see cref="runTime"/> seconds and records its uses and forced stops.</summary>
public class ProbeAction : BossAction
{
    public float runTime = 0.5f;

    public List<float> Uses { get; } = [];

    public int ForceStops { get; private set; }

    public override void DoUse()
    {
        base.DoUse();
        Uses.Add(Time.TimeSinceStart);
        StartRoutine(Run());
    }

    protected override void ForceStopUse()
    {
        StopRoutines();
        if (Using)
        {
            ForceStops++;
        }

        base.ForceStopUse();
    }

    private IEnumerator Run()
    {
        yield return new WaitSeconds(runTime);
        DoStopUse();
    }
}
