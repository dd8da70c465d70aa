using System.Collections;
using Stalwen.Engine.Loop;
using Tarnwick.Skills;
using Tarnwick.Skills.Host;

namespace Stalwen.Game.Tests.Skills;

/// <summary>A cooldown level whose use runs <see cref="useLength"/> seconds on its runner; it records when each use began.</summary>
public sealed class TimedCooldownSkill : CooldownSkill
{
    public float useLength;

    public List<float> Uses { get; } = [];

    public int Stops { get; private set; }

    public TimedCooldownSkill() => OnStopUseEvent += () => Stops++;

    public override void DoUse()
    {
        base.DoUse();
        Uses.Add(Stalwen.Engine.Loop.Time.TimeSinceStart);
        if (useLength <= 0f)
        {
            DoStopUse();
            return;
        }

        SkillMono!.StartRoutine(Use());
    }

    public void Wait(float change) => DoWait(change);

    private IEnumerator Use()
    {
        yield return new WaitSeconds(useLength);
        DoStopUse();
    }
}
