using System.Numerics;
using Tarnwick.Bosses;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;
using Tarnwick.Run.Spawner;
using Tarnwick.SceneFlow;

namespace Stalwen.Content.Screens;

/// <summary>
/// The last chapter's boss, the prism warden, brought in by the spawner's own boss routine and caught
/// in the middle of its two light attacks, the fan of growing lasers and the plasma beam, and held
/// there.
/// </summary>
internal sealed class NamedBossScreenSet : IScreenSet
{
    private const string Warden = "prism_warden";

    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("boss-laser-fan", "a boss sweeping a fan of growing lasers at the hero", SceneNames.Game, s => s.Run != null && s.Chain(Fight(s), (() => Firing<BossVictorAction>(s, a => a.meleeGroup is { Count: > 0 } lasers && lasers[0].Length > 14f), static () => { })));
        catalog.Add("boss-plasma", "a boss firing its plasma beam after the hero", SceneNames.Game, s => s.Run != null && s.Chain(Fight(s), (() => Firing<BossKamejokoAction>(s, a => a._plasmaProjectile != null && s.World.Time.Time - _beamSince > 0.8f), static () => { })));
    }

    private static float _beamSince = float.MaxValue;

    private static (Func<bool>, Action) Fight(ScreenStage s) => (() => Boss(s) is { Alive: true }, () => StartFight(s));

    private static void StartFight(ScreenStage s)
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
                    && Array.Exists(rule.enemies, e => e.template?.GetComponent<Boss>()?.Id == Warden))
                {
                    spawner.SpawnBoss(rule.enemies, step.fence, step.fenceDropper);
                    return;
                }
            }
        }
    }

    private static Boss? Boss(ScreenStage s) => s.Find<Boss>() is { Id: Warden, GameObject.ActiveInHierarchy: true } boss ? boss : null;

    /// <summary>
    /// Holds the boss to the one attack this screen is about, standing near the hero, and tells when
    /// the attack has reached the moment worth a picture (with only the HUD over the fight).
    /// </summary>
    private static bool Firing<T>(ScreenStage s, Func<T, bool> ready)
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
            _beamSince = float.MaxValue;
            if (s.Find<Player>() is { } hero)
            {
                boss.Transform.Position = hero.Position + new Vector3(2f, 0f, 6f);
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

        if (action is BossKamejokoAction { _plasmaProjectile: not null } && _beamSince == float.MaxValue)
        {
            _beamSince = s.World.Time.Time;
        }

        if (!ready(action) || s.Run?.Top is not Tarnwick.RunScreens.Hud.GameplayPopup)
        {
            return false;
        }

        // The moment is held, so that a picture taken any frame later still shows it.
        s.World.Time.TimeScale = 0f;
        return true;
    }
}
