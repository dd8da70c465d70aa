using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Graphics;
using Stalwen.Game.Tests.Run.Players;
using Tarnwick.Framework.Events;
using Tarnwick.Run.Players;
using Tarnwick.RunScreens.Slots;

namespace Stalwen.Game.Tests.RunScreens;

/// <summary>The hero's level-up routine driving the choice through the run popup stack, the way the scene binds them.</summary>
public class LevelUpChoiceTests
{
    private sealed class Run
    {
        public Run()
        {
            var o = new GameObject("hero");
            o.SetActive(false);
            Hero = o.AddComponent<Player>();
            Hero.player = Variable;
            Hero.loseEvent = new Event();
            Hero.stat.maxHp.initialValue = 1000f;
            Hero.ExpConfig = new FlatExp(10f);
            Hero.skillManager = Rig.Board.Manager;
            Hero.openSkillSelectPopupEvent = new Event();
            Hero.openSkillSelectPopupEvent.AddListener(new Listener(Rig.Controller.ShowSelectSkillPopup));
            Rig.Closed.AddListener(new Listener(Hero.OnSkillPopupClosed));
            o.SetActive(true);
            Hero.Initialize();
            foreach (var card in Rig.Choice.items)
            {
                card.varPlayer = Variable;
            }

            var row = new GameObject("slots");
            row.SetActive(false);
            Slots = row.AddComponent<SkillSlots>();
            Slots.collection = Rig.Board.Manager.activeSkillGroup;
            Slots.slots = [.. Enumerable.Range(0, 6).Select(i => row.CreateChild($"slot{i}").AddComponent<SkillSlot>())];
            foreach (var slot in Slots.slots)
            {
                slot.icon = slot.GameObject.CreateChild("icon").AddComponent<Image>();
            }

            row.SetActive(true);
        }

        public RunScreensRig Rig { get; } = new(actives: 6, passives: 0);

        public PlayerVariable Variable { get; } = new();

        public Player Hero { get; }

        public SkillSlots Slots { get; }

        public int Filled => Slots.slots.Count(s => s.Skill != null);
    }

    [Fact]
    public void Each_level_up_opens_the_choice_and_each_pick_lands_on_the_board_and_in_a_slot()
    {
        var run = new Run();
        using var rig = run.Rig;

        run.Hero.ExpUp(20f);
        for (var pick = 1; pick <= 2; pick++)
        {
            rig.RunSeconds(1.2f);
            Assert.True(rig.ChoiceOpen);
            var level = rig.ShownCards[0].Offered!;

            rig.ShownCards[0].Select();

            Assert.True(level.Activated);
            Assert.Same(run.Hero, level.Caster);
            Assert.Equal(level, run.Slots.slots.Select(s => s.Skill).First(s => s?.Group == level.Group));
        }

        rig.RunSeconds(1f);
        Assert.False(rig.ChoiceOpen);
        Assert.Equal(rig.Board.Manager.activeSkillGroup!.Count, run.Filled);
        Assert.False(run.Hero.RunningLevelUpRoutine);
    }

    [Fact]
    public void With_auto_play_on_every_level_up_picks_by_itself()
    {
        var run = new Run();
        using var rig = run.Rig;
        rig.AutoPlay.Value = true;

        run.Hero.ExpUp(30f);
        rig.RunSeconds(3 * (1.5f + RunScreensRig.AutoInterval));

        Assert.Equal(3, rig.Log.Count(l => l == "closed"));
        Assert.False(rig.ChoiceOpen);
        Assert.False(run.Hero.RunningLevelUpRoutine);
        Assert.InRange(run.Filled, 1, 3);
    }
}
