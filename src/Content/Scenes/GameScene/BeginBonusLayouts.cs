using Tarnwick.Run.Drops;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;
using Tarnwick.Skills.Board;

namespace Stalwen.Content.Scenes.GameScene;

/// <summary>
/// The pickups a run starts among: a ring of gems round the hero in every chapter and gauntlet level,
/// so the first level-up comes soon, and a few coins in the spin chapters, where no gem is of use. They
/// scatter at the player's first touch. While the duo-skill tutorial is due, a big gem lies among them.
/// </summary>
public static class BeginBonusLayouts
{
    public const int ChapterGems = 8;
    public const int GauntletGems = 5;
    public const int SpinCoins = 4;

    /// <summary>
    /// The ring's radius: just outside the hero's magnet range at the start (3), so the bonus lies until
    /// the first touch scatters it, rather than flying in before the player has seen it.
    /// </summary>
    public const float Radius = 3.5f;

    /// <summary>The tutorial's big gem is worth this many gems.</summary>
    public const float BonusExpGems = 10f;

    public static void Place(RunContent content, RunAssets run, GameLauncher launcher)
    {
        var gem = content.PickupOf(DropItemType.Exp).GameObject;
        var chapters = Ring("chapter_begin_bonus", gem, ChapterGems, Radius);
        foreach (var chapter in content.Chapters.chapters)
        {
            chapter.beginBonus = chapters;
        }

        content.TrialChapter.beginBonus = chapters;
        var levels = Ring("gauntlet_begin_bonus", gem, GauntletGems, Radius);
        foreach (var level in content.Gauntlet.levels)
        {
            level.beginBonus = levels;
        }

        var coins = Ring("spin_begin_bonus", content.PickupOf(DropItemType.Gold).GameObject, SpinCoins, Radius);
        foreach (var chapter in content.SpinChapters.chapters)
        {
            chapter.beginBonus = coins;
        }

        launcher.beginGameEvent = run.BeginGame;
        launcher.bonusExp = BonusExp(content, run);
        launcher.isShowTutorialDuoSkill = run.ShowTutorialDuoSkill;
        launcher.isDoneTutorialDuoSkill = run.DoneTutorialDuoSkill;
        run.ShowTutorialDuoSkill.Value = content.Chapters.chapters.Length > 0 && content.Chapters.chapters[0].Won;

        var signals = new GameObject("BeginGameSignals");
        signals.SetActive(false);
        var touch = signals.AddComponent<FirstTouchSignal>();
        touch.touchDownEvent = run.JoystickTouched;
        touch.beginGameEvent = run.BeginGame;
        var duo = signals.AddComponent<DuoSkillTutorialMark>();
        duo.combinedSkills = run.CombinedSkills;
        duo.isDoneTutorialDuoSkill = run.DoneTutorialDuoSkill;
        signals.SetActive(true);
    }

    /// <summary>A layout of <paramref name="count"/> markers of <paramref name="pickup"/> on a ring round the start.</summary>
    public static GameObject Ring(string name, GameObject pickup, int count, float radius)
    {
        var layout = GameObject.CreateTemplate(name);
        for (var i = 0; i < count; i++)
        {
            var angle = i * MathF.Tau / count;
            var marker = new GameObject(name + "_" + i);
            marker.Transform.SetParent(layout.Transform, false);
            marker.Transform.LocalPosition = new Vector3(radius * MathF.Cos(angle), 0f, radius * MathF.Sin(angle));
            marker.AddComponent<PrefabLink>().prefab = pickup;
        }

        return layout;
    }

    private static GameObject BonusExp(RunContent content, RunAssets run)
    {
        var gem = content.PickupOf(DropItemType.Exp);
        var template = GameObject.CreateTemplate("pickup_bonus_exp");
        var item = template.AddComponent<DropItem>();
        item.type = DropItemType.Exp;
        item.value = gem.value * BonusExpGems;
        item.pickupAudio = gem.pickupAudio;
        item.dropItemCollection = run.Drops;
        item.pools = content.Pools;
        var look = template.AddComponent<SpriteRenderer>();
        look.Picture = RunArt.ExpGem;
        look.Size = new Vector2(0.8f, 1f);
        look.Pivot = new Vector2(0.5f, 0f);
        look.CastsShadow = true;
        return template;
    }
}
