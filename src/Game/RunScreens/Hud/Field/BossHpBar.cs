namespace Tarnwick.RunScreens.Hud.Field;

/// <summary>
/// The bar on a boss in the field: besides its fill it publishes the boss's HP, and the last hit the
/// moment that HP reaches 0, for the special modes' spawners that wait on them.
/// </summary>
public class BossHpBar : EnemyHpBar
{
    public FloatVariable? currentBossHp;
    public BooleanVariable? lastHit;

    public override void DoEnable()
    {
        base.DoEnable();
        if (lastHit != null)
        {
            lastHit.Value = false;
        }
    }

    public override void Set()
    {
        base.Set();
        if (damageTaker == null)
        {
            return;
        }

        if (currentBossHp != null)
        {
            currentBossHp.Value = damageTaker.Hp;
        }

        if (damageTaker.Hp == 0f && lastHit != null)
        {
            lastHit.Value = true;
        }
    }
}
