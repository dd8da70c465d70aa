using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Minions;
using Tarnwick.Bosses.States;
using Tarnwick.Bosses.Traps;
using Tarnwick.Run.Fences;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Spawner;

namespace Stalwen.Content.Screens;

/// <summary>
/// A chapter run brought straight to its last fenced boss fight: the tide raider among the traps,
/// and the same fight caught in the middle of a surf across the arena.
/// </summary>
internal sealed class BossFightScreenSet : IScreenSet
{
    private const string FencedBoss = "tide_raider";

    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("boss-fenced", "a fenced boss fight among the traps", SceneNames.Game, s => s.Run != null && s.Chain(Fight(s), (() => Traps(s) >= 4 && Settled(s), static () => { })));
        catalog.Add("boss-surf", "a boss surfing across its fenced arena, bombing the hero", SceneNames.Game, s => s.Run != null && s.Chain(Fight(s), (() => Surfing(s) && Settled(s), () => Surf(s))));
    }

    private static (Func<bool>, Action) Fight(ScreenStage s) => (() => Raider(s) is { Alive: true }, () => StartFight(s));

    /// <summary>The spawner's own boss routine with the chapter's fenced step, fence, trap dropper and all.</summary>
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
                if (step.fence != null && step.HasRule(EnemySpawnType.Boss))
                {
                    spawner.SpawnBoss(Array.Find(step.spawnConfigs, r => r.spawnType == EnemySpawnType.Boss)!.enemies, step.fence, step.fenceDropper);
                    return;
                }
            }
        }
    }

    private static Boss? Raider(ScreenStage s) => s.Find<Boss>() is { Id: FencedBoss, GameObject.ActiveInHierarchy: true } boss ? boss : null;

    private static int Traps(ScreenStage s) => Out<Trap>(s);


    /// <summary>Only the HUD over the fight.</summary>
    private static bool Settled(ScreenStage s)
    {
        return s.Run?.Top is Tarnwick.RunScreens.Hud.GameplayPopup;
    }

    /// <summary>How many objects carrying a T are out in the arena now.</summary>
    private static int Out<T>(ScreenStage s)
        where T : Stalwen.Engine.Objects.Component
    {
        var roots = new List<Stalwen.Engine.Objects.GameObject>();
        s.World.Scenes.ActiveScene.GetRootGameObjects(roots);
        return roots.Count(r => r.ActiveSelf && r.GetComponent<T>() != null);
    }

    private static BossSurfAction? SurfOf(ScreenStage s)
    {
        foreach (var action in Raider(s)?.RuntimeActions ?? [])
        {
            if (action is BossSurfAction surf)
            {
                return surf;
            }
        }

        return null;
    }

    /// <summary>The boss's other attacks rest, so that the surf is the one it picks next.</summary>
    private static void Surf(ScreenStage s)
    {
        if (Raider(s) is not { } boss || SurfOf(s) is not { } surf)
        {
            return;
        }

        foreach (var action in boss.RuntimeActions)
        {
            if (action != surf)
            {
                action.Deactivate();
            }
        }
    }

    /// <summary>Mid-sweep: up on its board, its bombs in the air. Until it surfs, the surf is kept ready and taken up.</summary>
    private static bool Surfing(ScreenStage s)
    {
        if (SurfOf(s) is { Using: false, RemainTime: > 0.5f } ready)
        {
            ready.UseImmediately();
        }

        // Not even a trap keeps it from the surf this screen is about.
        if (SurfOf(s) is { CanUse: true } && Raider(s) is { StateMachine: { CurrentState: not BossActionState } machine })
        {
            machine.ChangeState<BossActionState>();
        }


        return SurfOf(s) is { Using: true } && Raider(s) is { } boss && boss.Transform.Position.Y > 9f && Out<TimeBomb>(s) > 0;
    }
}
