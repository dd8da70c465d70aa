/*
 * Drops fire patches near the hero, wave after wave, while the boss plays its throw animation. The
 * base class runs Routine on the skill's host, and Fire must reach StopUse at its end, because
 * that frees the skill for its next use. Initialize builds the waits from the delay fields, so it
 * has to run before a use.
 */
namespace Tarnwick.Modes.WorldBossMode.Skills;

/// <summary>Ground fire thrown around the hero, each patch first marked by a warning.</summary>
public class DragonTriggerFire : WorldBossSkill
{
    public string throwAnimation = "throw";
    public GameObject? warningTemplate;
    public float warningDelay = 0.6f;
    public GameObject? fireTemplate;
    public int waves = 5;
    public float maxDistance = 3f;
    public float delay = 0.4f;
    public float endDelay = 1f;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? fireAudioClip;

    // Per async flow under a test host, so tests without a world draw the same numbers side by side.
    private static readonly FlowLocal<RandomSource> Fallbacks = new();

    private static RandomSource Fallback => Fallbacks.GetOrCreate(static () => new RandomSource(5));

    private WaitSeconds? _delay;
    private WaitSeconds? _endDelay;
    private WaitSeconds? _warningDelay;

    public override void Initialize()
    {
        base.Initialize();
        _delay = new WaitSeconds(delay);
        _endDelay = new WaitSeconds(endDelay);
        _warningDelay = new WaitSeconds(warningDelay);
    }

    protected override IEnumerator? Routine() => Fire();

    private IEnumerator Fire()
    {
        Play(throwAnimation);
        for (var i = 0; i < waves; i++)
        {
            // A wave that finds no targetable hero throws nothing but still waits its delay.
            if (Hero is { Alive: true, CanBeTargeted: true } hero)
            {
                // The spot is fixed before the warning's wait, so the fire lands where the warning
                // stood even if the hero has moved on.
                var target = hero.Transform.Position + ((hero.WorldOrNull?.Random ?? Fallback).InsideUnitSphere() * maxDistance);
                target.Y = 0f;
                if (warningTemplate != null)
                {
                    Spawn(warningTemplate, target, Quaternion.Identity);
                    yield return _warningDelay;
                }

                Spawn(fireTemplate, target, Quaternion.Identity);
                if (playAudioEvent != null && fireAudioClip != null)
                {
                    playAudioEvent.Raise(fireAudioClip);
                }
            }

            yield return _delay;
        }

        // With the defaults and a warning, five waves of 0.6 + 0.4 s plus this 1 s make about 6 s.
        yield return _endDelay;
        StopUse();
    }
}
