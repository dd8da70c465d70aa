/*
 * Creates the run's floating-text templates on one set of pools and gives them to the characters
 * that chapters can spawn. Build makes the set first, then walks chapter, step, rule and enemy
 * entry down to the Character on each template. It writes to the templates themselves, not to
 * enemies already in the field, and returns the same set to the caller.
 */
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Run.Characters;
using Tarnwick.Run.DamageTexts;
using Tarnwick.RunScreens.Views;

namespace Stalwen.Content.Scenes.GameScene.Screens;

/// <summary>The run's floating combat texts, and every enemy and boss a chapter can spawn made to show them.</summary>
public static class RunDamageTexts
{
    public static DamageTextSO Build(Pools pools, Tarnwick.Run.Chapters.Chapters chapters)
    {
        var texts = new DamageTextSO
        {
            id = "damage_texts",
            pools = pools,
            normal = DamageTextView.Template("HitText", pools, DamageTextView.Normal),
            critical = DamageTextView.Template("CriticalText", pools, DamageTextView.Critical, 1.1f),
            heal = DamageTextView.Template("HealText", pools, DamageTextView.Heal),
            evade = DamageTextView.Template("EvadeText", pools, DamageTextView.Word, 0.7f, "MISS"),
            blocked = DamageTextView.Template("BlockedText", pools, DamageTextView.Word, 0.7f, "BLOCK"),
            levelup = DamageTextView.Template("LevelUpText", pools, DamageTextView.Critical, 0.8f, "LEVEL UP!"),
        };

        // Templates are shared by the chapters' steps; each gets the texts once.
        foreach (var chapter in chapters.chapters)
        {
            foreach (var step in chapter.spawnConfigs)
            {
                foreach (var rule in step.spawnConfigs)
                {
                    foreach (var entry in rule.enemies)
                    {
                        // Skips an entry that has no template, or whose template has no Character.
                        if (entry.template?.GetComponent<Character>() is { } character)
                        {
                            // A template listed in two steps is met twice, but the second visit
                            // finds texts set and leaves them.
                            character.damageTextSO ??= texts;
                        }
                    }
                }
            }
        }

        return texts;
    }
}
