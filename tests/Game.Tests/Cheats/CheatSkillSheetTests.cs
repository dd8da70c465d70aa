#if DEBUG
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Tarnwick.Cheats;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Run.Players;
using Tarnwick.RunScreens.Views;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Cheats;

public sealed class CheatSkillSheetTests
{
    private readonly SkillGroup _blade = Group("blade", SkillType.ActivePhysic, 2);
    private readonly SkillGroup _ward = Group("ward", SkillType.Passive, 1);
    private readonly SkillGroup _duo = Group("duo", SkillType.Combined, 1);
    private readonly SkillManager _manager = new()
    {
        activeSkillGroup = new SkillGroupCollection(),
        passiveSkillGroup = new SkillGroupCollection(),
        combinedSkillGroup = new SkillGroupCollection(),
    };

    private readonly List<bool> _pauses = [];

    public CheatSkillSheetTests()
    {
        _ = new Stalwen.Engine.Loop.World(1);

        // The blade's second level is its evolution, open once the ward is on; the duo joins blade and ward.
        _blade.skills[1].conditionalEvo = _ward;
        _duo.combinedSkillGroups = [_blade, _ward];
        _manager.AllGroups.AddRange([_blade, _ward, _duo]);
    }

    [Fact]
    public void Each_entry_wears_the_card_of_its_kind_with_stars_only_on_ordinary_levels()
    {
        var sheet = Sheet();

        var looks = sheet.Items.Select(i => (i.Skill!.id, i.Background, i.FilledStars, i.duoGo!.ActiveSelf, i.lv6Go!.ActiveSelf));
        Assert.Equal(
            [("blade_0", RunScreensArt.ActiveCard, 1, false, false), ("blade_1", RunScreensArt.EvolvedCard, 0, false, true), ("ward_0", RunScreensArt.PassiveCard, 1, false, false), ("duo_0", RunScreensArt.DuoCard, 0, true, false)],
            looks.Select(l => (l.id, (Stalwen.Engine.Assets.IAsset?)l.Background, l.FilledStars, l.Item4, l.Item5)));
        Assert.All(sheet.Items, i => Assert.Equal(SheetSkillItem.Off, i.status!.Color));
    }

    [Fact]
    public void Clicks_turn_levels_on_and_off_on_the_boards_and_leaving_resumes_the_run_without_entries()
    {
        var sheet = Sheet();
        var (blade0, blade1, ward, duo) = (sheet.Items[0], sheet.Items[1], sheet.Items[2], sheet.Items[3]);
        Assert.Equal([true], _pauses);

        // Neither the evolution nor the duo opens before its parts are on.
        blade1.OnClick();
        duo.OnClick();
        Assert.Equal((false, false, 0), (blade1.Skill!.Activated, duo.Skill!.Activated, _manager.activeSkillGroup!.Count));

        blade0.OnClick();
        ward.OnClick();
        Assert.Equal((SheetSkillItem.On, SheetSkillItem.On), (blade0.status!.Color, ward.status!.Color));
        Assert.Equal([_blade], _manager.activeSkillGroup);
        Assert.Equal([_ward], _manager.passiveSkillGroup!);

        // The evolution takes the place of the blade's first level, the group once on its board.
        blade1.OnClick();
        Assert.Equal((false, true), (blade0.Skill!.Activated, blade1.Skill.Activated));
        Assert.Single(_manager.activeSkillGroup);

        blade1.OnClick();
        Assert.Empty(_manager.activeSkillGroup);

        sheet.GameObject.SetActive(false);
        Assert.Equal((0, 0), (sheet.ItemCount, sheet.container!.Transform.ChildCount));
        Assert.Equal([true, false], _pauses);
    }

    private CheatSkillSheet Sheet()
    {
        var pause = new BooleanEvent();
        pause.AddListener(new Recorder(_pauses.Add));
        var go = new GameObject("sheet");
        go.SetActive(false);
        var sheet = go.AddComponent<CheatSkillSheet>();
        sheet.skillManager = _manager;
        sheet.player = new PlayerVariable { runtimeValue = new GameObject("hero").AddComponent<Player>() };
        sheet.pauseGameEvent = pause;
        sheet.container = go.CreateChild("Entries").AddComponent<RectTransform>();
        go.SetActive(true);
        return sheet;
    }

    private static SkillGroup Group(string id, SkillType type, int levels)
    {
        var group = new SkillGroup { id = id, type = type };
        group.skills = [.. Enumerable.Range(0, levels).Select(i => new Level { id = $"{id}_{i}", Group = group, Index = i })];
        return group;
    }

    private sealed class Level : Skill
    {
        public override void Activate(ISkillCaster caster) => Activated = true;

        public override void Deactivate() => Activated = false;
    }

    private sealed class Recorder(Action<bool> onRaised) : IEventListener<bool>
    {
        public void OnEventRaised(bool value) => onRaised(value);
    }
}
#endif
