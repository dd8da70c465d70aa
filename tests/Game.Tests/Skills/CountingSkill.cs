using System.Collections;
using Stalwen.Engine.Loop;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Stalwen.Game.Tests.Skills;

/// <summary>A passive level that counts its ticks and can start a long routine on its runner.</summary>
public class CountingSkill : Skill
{
    public int Ticks { get; private set; }

    public bool RoutineFinished { get; private set; }

    public override void DoUpdate() => Ticks++;

    public void StartLongRoutine(float seconds) => SkillMono!.StartRoutine(Wait(seconds));

    private IEnumerator Wait(float seconds)
    {
        yield return new WaitSeconds(seconds);
        RoutineFinished = true;
    }
}
