using Tarnwick.Bosses.Rock;
using Tarnwick.Bosses.Tongues;

namespace Stalwen.Content.Screens;

/// <summary>
/// The fifth chapter's bosses, brought in by the spawner and caught mid-attack: the marsh toad
/// dragging the hero in on its tongue, and the granite titan with its stone arms thrown.
/// </summary>
internal sealed class BeastBossScreenSet : IScreenSet
{
    // The toad stands to the hero's left, so the hero is beside its mouth, where the tongue reaches.
    private static readonly BossScreenFight Toad = new("marsh_toad", new Vector3(-7f, 0f, 0f));
    private static readonly BossScreenFight Titan = new("granite_titan", new Vector3(-3f, 0f, 7f));

    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("boss-tongue", "a boss dragging the hero in on its tongue", SceneNames.Game, s => s.Run != null && s.Chain(Toad.Fight(s), (() => Toad.Firing<BossTongueAction>(s, a => a.Reeling is { Width: < 5f }), static () => { })));
        catalog.Add("boss-rock-arms", "a rock boss with its stone arms thrown at the hero", SceneNames.Game, s => s.Run != null && s.Chain(Titan.Fight(s), (() => Titan.Firing<BossThrowRockArm>(s, a => a.BossRock is { ArmsActiveCount: 0 } && a.missiles is [{ Landed: true }, { Landed: true }, { Landed: false }]), static () => { })));
    }
}
