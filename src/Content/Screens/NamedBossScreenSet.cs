namespace Stalwen.Content.Screens;

/// <summary>
/// The last chapter's boss, the prism warden, brought in by the spawner's own boss routine and caught
/// in the middle of its two light attacks, the fan of growing lasers and the plasma beam, and held
/// there.
/// </summary>
internal sealed class NamedBossScreenSet : IScreenSet
{
    private static readonly BossScreenFight Warden = new("prism_warden", new Vector3(2f, 0f, 6f));

    private static float _beamSince = float.MaxValue;

    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("boss-laser-fan", "a boss sweeping a fan of growing lasers at the hero", SceneNames.Game, s => s.Run != null && s.Chain(Warden.Fight(s), (() => Warden.Firing<BossVictorAction>(s, a => a.meleeGroup is { Count: > 0 } lasers && lasers[0].Length > 14f), static () => { })));
        catalog.Add("boss-plasma", "a boss firing its plasma beam after the hero", SceneNames.Game, s => s.Run != null && s.Chain(Warden.Fight(s), (() => Warden.Firing<BossKamehamehaAction>(s, a => a._plasmaProjectile != null && s.World.Time.Time - _beamSince > 0.8f, a => BeamSince(s, a)), static () => { })));
    }

    private static void BeamSince(ScreenStage s, BossKamehamehaAction action)
    {
        if (action._plasmaProjectile == null)
        {
            _beamSince = float.MaxValue;
        }
        else if (_beamSince == float.MaxValue)
        {
            _beamSince = s.World.Time.Time;
        }
    }
}
