using Tarnwick.Run.AutoPlay;
using Tarnwick.Skills.Board;

namespace Stalwen.Content.Scenes.GameScene.Builders.HeroClasses;

/// <summary>The run's skill board, which every class's hero plays its skills from, and its auto-play.</summary>
public static class SkillBoard
{
    /// <summary>The board, its groups still empty: the level-up pool fills them once every class is built.</summary>
    public static SkillManager Skills(RunAssets run) => new()
    {
        Name = "skill_manager",
        id = "skill_manager",
        groups = [],
        playerVariable = run.Hero,
        selectedClass = run.SelectedClass,
        activeSkillGroup = run.ActiveSkills,
        passiveSkillGroup = run.PassiveSkills,
        combinedSkillGroup = run.CombinedSkills,
        equippedSkillsJson = run.Record.equippedSkillsJson,
        isFirstPlay = new Tarnwick.Framework.Variables.BooleanVariable(),
        playerLevel = new Tarnwick.Framework.Variables.IntegerVariable(),
        selectGotSkillProb = [0.5f, 0.5f, 0.5f],
        selectActiveSkillProb = [0.6f, 0.6f, 0.6f],
    };

    public static AutoPlayManager AutoPlay(RunAssets run) => new()
    {
        id = "auto_play",
        isAutoPlay = run.IsAutoPlay,
        bossVariable = run.Boss,
        dropItemCollection = run.Drops,

        // Fired into a real crowd, not only when the hero is in trouble or a boss is up.
        numOfUltimateTriggerdEnemies = 15f,
    };
}
