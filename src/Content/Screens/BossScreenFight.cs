using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.States;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Spawner;

namespace Stalwen.Content.Screens;

/// <summary>
/// A chapter boss brought in by the spawner's own boss routine and held to the one attack a screen is
/// about, until the attack reaches the moment worth a picture; then the moment is held.
/// </summary>
internal sealed class BossScreenFight(string bossId, Vector3 fromHero)
{
    public Boss? Boss(ScreenStage s) => s.Find<Boss>() is { GameObject.ActiveInHierarchy: true } boss && boss.Id == bossId ? boss : null;

    /// <summary>The chain's first link: the boss is out, brought by the spawner.</summary>
    public (Func<bool>, Action) Fight(ScreenStage s) => (() => Boss(s) is { Alive: true }, () => StartFight(s));

    /// <summary>
    /// Holds the boss to the attack <typeparamref name="T"/>, standing <c>fromHero</c> away from the
    /// hero, and tells when the attack has reached the moment (with only the HUD over the fight).
    /// </summary>
    public bool Firing<T>(ScreenStage s, Func<T, bool> ready, Action<T>? started = null)
        where T : BossAction
    {
        if (Boss(s) is not { } boss || boss.RuntimeActions.OfType<T>().FirstOrDefault() is not { } action)
        {
            return false;
        }

        foreach (var other in boss.RuntimeActions)
        {
            if (other != action && other.Activated)
            {
                other.Deactivate();
            }
        }

        if (!action.Using)
        {
            if (s.Find<Player>() is { } hero)
            {
                boss.Transform.Position = hero.Position + fromHero;
            }

            if (action.RemainTime > 0.5f)
            {
                action.UseImmediately();
            }

            if (action.CanUse && boss.StateMachine is { CurrentState: not BossActionState } machine)
            {
                machine.ChangeState<BossActionState>();
            }

            return false;
        }

        started?.Invoke(action);
        if (!ready(action) || s.Run?.Top is not Tarnwick.RunScreens.Hud.GameplayPopup)
        {
            return false;
        }

        // The moment is held, so that a picture taken any frame later still shows it.
        s.World.Time.TimeScale = 0f;
        return true;
    }

    private void StartFight(ScreenStage s)
    {
        // The hero plays by itself, so level-ups choose their skills rather than stop the fight.
        if (s.Find<Tarnwick.RunScreens.SkillChoice.SelectSkillPopup>()?.isAutoPlay is { } autoPlay)
        {
            autoPlay.Value = true;
        }

        if (s.Find<GameLauncher>()?.chapters is not { } chapters || s.Find<ChapterSpawner>() is not { } spawner)
        {
            return;
        }

        foreach (var chapter in chapters.chapters)
        {
            foreach (var step in chapter.spawnConfigs)
            {
                if (Array.Find(step.spawnConfigs, r => r.spawnType == EnemySpawnType.Boss) is { } rule
                    && Array.Exists(rule.enemies, e => e.template?.GetComponent<Boss>()?.Id == bossId))
                {
                    spawner.SpawnBoss(rule.enemies, step.fence, step.fenceDropper);
                    return;
                }
            }
        }
    }
}
