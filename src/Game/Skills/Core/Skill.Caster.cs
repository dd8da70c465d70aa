namespace Tarnwick.Skills.Core;

public partial class Skill
{
    // The caster's events are multicast lists: a handler subscribed twice runs twice and each
    // unsubscription removes one entry. A level that came back after a revive therefore holds two
    // clean-up subscriptions, and both are removed by the two clean-up calls.
    public virtual void OnCasterWin() => Deactivate();

    public virtual void OnCasterDead()
    {
        Deactivate();
        if (Caster != null)
        {
            Caster.OnReviveEvent += OnCasterRevive;
        }
    }

    public virtual void OnCasterRevive()
    {
        if (Caster == null)
        {
            return;
        }

        Caster.OnReviveEvent -= OnCasterRevive;
        Activate(Caster);
    }

    public virtual void OnCasterCleanUp()
    {
        if (Caster == null)
        {
            return;
        }

        Caster.OnCleanUpEvent -= OnCasterCleanUp;
        Caster.OnReviveEvent -= OnCasterRevive;
        Caster.OnDeadEvent -= OnCasterDead;
        Caster.OnWinEvent -= OnCasterWin;
    }
}
