/*
 * Turns combat events into floating widgets. The Spawn methods only choose a kind and pass it to
 * Show, which finds the template through TemplateOf, takes an instance from the pool and starts it
 * as a number or a word. Nothing is kept between calls, so the switch and the template fields are
 * read afresh for each text.
 */
namespace Tarnwick.Run.DamageTexts;

/// <summary>
/// The floating combat texts every character shows. Silent while <see cref="isShowDamageText"/> is
/// set and false (the spawner switches texts off in a crowd); always shown when it is not set.
/// </summary>
public class DamageTextSO : BaseSO
{
    public GameObject? normal;
    public GameObject? critical;
    public GameObject? evade;
    public GameObject? blocked;
    public GameObject? invincible;
    public GameObject? instantKill;
    public GameObject? heal;
    public GameObject? levelup;
    public BooleanVariable? isShowDamageText;

    public bool IsShowing => isShowDamageText == null || isShowDamageText.Value;

    public virtual void SpawnDamage(float damage, Vector3 position, bool isCritical) =>
        Show(isCritical ? DamageTextKind.Critical : DamageTextKind.Normal, damage, position);

    public virtual void SpawnHeal(float value, Vector3 position) => Show(DamageTextKind.Heal, value, position);

    /// <summary>
    /// The 0 is a filler: Show passes no value on for word texts.
    /// </summary>
    public virtual void SpawnEvade(Vector3 position) => Show(DamageTextKind.Evade, 0f, position);

    public virtual void SpawnBlocked(Vector3 position) => Show(DamageTextKind.Blocked, 0f, position);

    public virtual void SpawnInvincible(Vector3 position) => Show(DamageTextKind.Invincible, 0f, position);

    public virtual void SpawnInstantKill(Vector3 position) => Show(DamageTextKind.InstantKill, 0f, position);

    public virtual void SpawnLeveUp(Vector3 position) => Show(DamageTextKind.LevelUp, 0f, position);

    /// <summary>
    /// The default arm serves LevelUp, so a kind added to the enum without its own arm would show
    /// the level-up widget.
    /// </summary>
    public GameObject? TemplateOf(DamageTextKind kind) => kind switch
    {
        DamageTextKind.Normal => normal,
        DamageTextKind.Critical => critical,
        DamageTextKind.Evade => evade,
        DamageTextKind.Blocked => blocked,
        DamageTextKind.Invincible => invincible,
        DamageTextKind.InstantKill => instantKill,
        DamageTextKind.Heal => heal,
        _ => levelup,
    };

    /// <summary>Numbers are set on the widget; the word texts fly, the level-up one slowly.</summary>
    protected virtual void Show(DamageTextKind kind, float value, Vector3 position)
    {
        // Tested before the pool is touched, so a silenced text spawns no object.
        if (!IsShowing)
        {
            return;
        }

        var template = TemplateOf(kind);
        if (template == null || pools == null)
        {
            return;
        }

        var text = pools.Spawn(template, null, true).GetComponent<IFloatingText>();
        if (text == null)
        {
            return;
        }

        // Only these kinds carry their value to the widget; a new numeric kind must be listed here
        // or it would fly as a word and lose its number.
        if (kind is DamageTextKind.Normal or DamageTextKind.Critical or DamageTextKind.Heal)
        {
            text.Set(value, position);
        }
        else
        {
            text.Fly(position, kind == DamageTextKind.LevelUp);
        }
    }
}
