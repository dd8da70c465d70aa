using Tarnwick.Combat.Damage;

namespace Tarnwick.Combat.Weapons;

/// <summary>Flickers a set of muzzle flashes: each shows or hides at random, at most every 0.2 s.</summary>
public class MuzzleGroup : BaseMono
{
    public const float FlickerPeriod = 0.2f;
    public const float StartSpread = 0.5f;

    public GameObject[] muzzles = [];
    public float[]? lastTimeActive;

    public override void DoEnable()
    {
        base.DoEnable();
        if (lastTimeActive != null)
        {
            return;
        }

        // Spread the first flickers so the flashes do not blink in step.
        var random = World.Random;
        lastTimeActive = new float[muzzles.Length];
        for (var i = 0; i < muzzles.Length; i++)
        {
            lastTimeActive[i] = GameClock.Now + (random.Value * StartSpread);
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (lastTimeActive == null)
        {
            return;
        }

        var now = GameClock.Now;
        var random = World.Random;
        for (var i = 0; i < muzzles.Length && i < lastTimeActive.Length; i++)
        {
            if (now - lastTimeActive[i] <= FlickerPeriod)
            {
                continue;
            }

            lastTimeActive[i] = now;
            var muzzle = muzzles[i];
            if (muzzle.ActiveSelf)
            {
                muzzle.SetActive(false);
            }
            else if (random.Value > 0.5f)
            {
                muzzle.SetActive(true);
            }
        }
    }
}
