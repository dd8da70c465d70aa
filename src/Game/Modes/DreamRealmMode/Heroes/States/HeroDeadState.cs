/*
 * Counts down the dying animation's length on the hero's skeleton, then calls the hero's OnDead,
 * once per entry into the state.
 */
using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Modes.DreamRealmMode.Heroes.States;

/// <summary>The dying animation plays once; when it has played, the hero's death is told.</summary>
public sealed class HeroDeadState(Hero hero) : HeroState(hero)
{
    private float _left;
    private bool _told;

    protected override void OnStateEnter(State? from, object? data)
    {
        Hero.PlayAnim(Hero.DeadAnim, false);
        _left = Hero.AnimationLength(Hero.DeadAnim);
        _told = false;
        // The length is 0 without a skeleton or that animation, so the death is told on entry.
        if (_left <= 0f)
        {
            Tell();
        }
    }

    protected override void OnStateUpdate()
    {
        // The hero can stay here after the telling; the flag keeps later updates from repeating
        // OnDead.
        if (_told)
        {
            return;
        }

        _left -= Time.DeltaTime;
        if (_left <= 0f)
        {
            Tell();
        }
    }

    private void Tell()
    {
        _told = true;
        Hero.OnDead();
    }
}
