/*
 * Checks the popups around a hero's stages: the elite-up line and popup, the preview of the next
 * stage, the jigsaw that recruits a hero and the explanation popup. Popups are built on bare
 * GameObjects and driven in the order Setup, BeforeShow, action. The numbers rest on the stage
 * multipliers, 1.35 for elite and 1.7 for master.
 */
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Heroes;
using Stalwen.Game.Tests.Heroes.Classes;
using Tarnwick.Combat.Stats;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Evolution;
using Tarnwick.Home.Heroes;

namespace Stalwen.Game.Tests.Home.Heroes;

public sealed class HeroStageScreenTests : HeroTestScope
{
    /// <summary>
    /// The line works backwards from the present value: 270 / 1.35 = 200 before elite, a gain of
    /// 70. For a master the earlier stage is elite, so 270 is divided by 1.7 and multiplied by
    /// 1.35, about 214.4.
    /// </summary>
    [Fact]
    public void The_elite_up_line_reads_old_new_and_gain_from_the_stage_multipliers()
    {
        var attack = new Stat { title = "Attack", statFormat0 = "{0:0}", initialValue = 270f };
        attack.RemoveAllModifiers();

        var elite = EliteUpLine.Format(attack, isMaster: false);
        Assert.Contains("<color=white>200   ", elite);
        Assert.Contains("270   ", elite);
        Assert.Contains("<color=#8ACD44>+70", elite);
        Assert.Equal(270f / 1.7f * 1.35f, EliteUpLine.Before(270f, isMaster: true), 3);
    }

    /// <summary>
    /// One piece short evolves nothing; the full count raises the hero by one stage. Evolved speaks
    /// of the current showing, so it reads false in the third round although the hero is already
    /// elite.
    /// </summary>
    [Fact]
    public void The_elite_up_popup_evolves_one_stage_only_when_that_stages_pieces_are_complete()
    {
        var hero = TestHeroes.Owned("knight");
        var popup = new GameObject("EliteUpHeroPopup").AddComponent<EliteUpHeroPopup>();
        popup.Setup();

        hero.ElitePieces = hero.maxElitePieces - 1;
        popup.BeforeShow(hero);
        popup.Evolve();
        Assert.False(popup.Evolved);
        Assert.False(hero.Elited);

        hero.ElitePieces = hero.maxElitePieces;
        popup.BeforeShow(hero);
        popup.Evolve();
        Assert.True(hero.Elited);
        Assert.False(hero.IsMaster);

        // Elite now, with no master pieces: showing it again evolves nothing.
        popup.BeforeShow(hero);
        popup.Evolve();
        Assert.False(popup.Evolved);
        Assert.False(hero.IsMaster);
    }

    /// <summary>
    /// At level 3 the normal talent gives 100 * 1.2 = 120 and the elite one 120 * 1.35 = 162. The
    /// popup applies the elite talent to read Next, so the final assertion checks that the live
    /// stat is back at 120.
    /// </summary>
    [Fact]
    public void The_stage_preview_shows_the_elite_talent_and_puts_the_current_one_back()
    {
        var attack = new Stat { title = "Attack", initialValue = 100f };
        attack.RemoveAllModifiers();
        var hero = TestHeroes.Owned("knight", level: 3);
        hero.talent!.bonusStatModifiers = [Row(attack, 1f)];
        hero.eliteTalent!.bonusStatModifiers = [Row(attack, 1.35f)];
        hero.ActivateTalent();
        var popup = new GameObject("EvoluteHeroPopup").AddComponent<EvolveHeroPopup>();
        popup.stats = [attack];
        popup.Setup();

        popup.BeforeShow(hero);

        Assert.Equal(EvolveHeroPopup.Status.Elite, popup.Shown);
        Assert.Equal(120f, popup.Current[0], 3);
        Assert.Equal(162f, popup.Next[0], 3);
        Assert.Equal(120f, attack.CombatValue, 3);
    }

    [Fact]
    public void The_piece_that_completes_the_jigsaw_recruits_the_hero_and_a_full_jigsaw_gets_nothing_more()
    {
        var hero = TestHeroes.Make("charmer");
        // Eight of nine pieces are owned, so whichever way a piece is picked it must fill the last
        // gap.
        hero.Jigsaw = [true, true, true, true, true, true, true, true, false];
        var popup = new GameObject("GetHeroFragmentPopup").AddComponent<GetHeroFragmentPopup>();
        popup.Setup();
        popup.BeforeShow(hero);

        popup.GivePiece(hero);

        Assert.True(hero.Unlocked);
        popup.GivePiece(hero);
        Assert.Equal(Class.JigsawSize, hero.OwnedJigsawPieces);
    }

    [Fact]
    public void The_explanation_without_a_text_of_its_own_explains_the_elite_pieces()
    {
        var popup = new GameObject("ExplainPopup").AddComponent<ExplainPopup>();
        popup.Setup();
        popup.BeforeShow(null);
        Assert.Equal(ExplainPopup.ElitePiecesText, popup.content!.Value);
    }

    /// <summary>
    /// A talent row that multiplies the stat by value and adds a tenth per level above the first.
    /// </summary>
    private static BonusStatModifier Row(Stat stat, float value) => new()
    {
        bonus = 0.1f,
        statModifier = new StatModifier { stat = stat, modifyOperator = StatModifyOperator.MultAdaptive, modifyValue = value },
    };
}
