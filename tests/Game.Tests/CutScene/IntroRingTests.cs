/*
 * Runs the intro scene's own battle, content unchanged, to test where things spawn and how the
 * sword rings behave. The constructor loads the scene and finds the director; the tests call Begin
 * and work from the director's state. The long fight is watched through conditions polled as the
 * host runs, which record passing states that would be gone by the end.
 */
using Stalwen.Content.Scenes;
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Game.Tests.Support;
using Tarnwick.CutScene;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Passive;

namespace Stalwen.Game.Tests.CutScene;

/// <summary>The intro's battle on its own content: the hero's and the troll's sword rings, their clash and the stacking bonus.</summary>
public sealed class IntroRingTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();
    private readonly World _world = new(11);
    private readonly HeadlessHost _host;
    private readonly CutSceneSpawner _director;

    public IntroRingTests()
    {
        _host = new HeadlessHost(_world);
        GameScenes.Register(_world);
        _world.Scenes.LoadScene(SceneNames.CutScene);
        _host.Run(2);
        _director = GameSceneTestSetup.Find<CutSceneSpawner>(_world);
    }

    public void Dispose()
    {
        _world.Quit();
        _setup.Dispose();
    }

    /// <summary>
    /// Three corners of the field. There a point drawn around the hero often falls outside and has
    /// to be mirrored back.
    /// </summary>
    [Theory]
    [InlineData(18.5f, 28.5f)]
    [InlineData(-18.5f, -28.5f)]
    [InlineData(18.5f, -29f)]
    public void A_hero_near_the_fields_edge_gets_its_foes_and_swords_from_inside_the_field_mirrored_back_past_it(float x, float z)
    {
        _director.Begin();
        _host.Run(2);
        var hero = _director.Hero!;
        hero.Transform.Position = new System.Numerics.Vector3(x, 0f, z);
        // One frame lets the battle take in the hero's new place before points are drawn.
        _host.Run(1);
        var field = _director.currentCameraConfig!.Value!;

        // The points are random, so many are drawn to make the mirrored ones likely to appear.
        for (var n = 0; n < 400; n++)
        {
            var p = _director.GetRandomPosOutside();
            Assert.InRange(p.X, field.MinSpawn.X, field.MaxSpawn.X);
            Assert.InRange(p.Z, field.MinSpawn.Y, field.MaxSpawn.Y);

            // Mirrored about the hero, a point stays as far from it as it was drawn.
            Assert.InRange(System.Numerics.Vector3.Distance(p, hero.Position), 0f, (_director.screenRadius!.Value * CutSceneSpawner.SpawnDistanceShare) + 0.01f);
        }
    }

    [Fact]
    public void The_hero_gathers_a_ring_that_sharpens_it_the_troll_fights_with_its_own_and_their_swords_clash_until_the_troll_falls()
    {
        _director.Begin();
        var ring = _director.CurrentSpinSkill!;
        var stacking = (SkillStackingSword)_director.spinPassive!;
        var mostHeld = 0;
        // 1 is the multiplier without any bonus, so a higher value means the stacking took effect.
        var sharpest = 1f;
        Assert.True(_host.RunUntil(() =>
        {
            // The peak is kept because swords can be lost again before the troll comes.
            mostHeld = Math.Max(mostHeld, ring.SwordsCount);
            sharpest = Math.Max(sharpest, stacking.bonusModifierList[0].statModifier!.modifyValue);
            return _director.Boss is { IsAppeared: true };
        }, 60 * 60), "the troll came");
        Assert.True(mostHeld >= 3, $"the hero gathered lying swords (at most {mostHeld})");
        Assert.True(sharpest > 1f, "each gathered sword sharpened the hero");

        var trollRing = _director.Boss!.RuntimeSkill!;
        // The troll fights with a runtime skill of its own, not the configured one, so swords lost
        // in the clash are counted on the right object.
        Assert.NotSame(_director.Boss.skill, trollRing);
        Assert.Equal(_director.Boss.swordAmount, trollRing.SwordsCount);
        var trollLost = false;
        var boosted = false;
        Assert.True(_host.RunUntil(() =>
        {
            // Latched with |=, so a single poll that sees a sword missing is enough even if the
            // count recovers.
            trollLost |= trollRing.SwordsCount < _director.Boss!.swordAmount;
            // Read anew from the director rather than from `ring`, since the sword of light gives
            // the hero a different skill.
            boosted |= _director.CurrentSpinSkill is { IsBoostElite: true } light && ReferenceEquals(light, _director.swordPickupSkillFireBoss);
            return _director.won;
        }, 60 * 120), "the troll fell");
        Assert.True(boosted, "the sword of light boosted the hero's new ring");
        Assert.True(trollLost, "the rings clashed and the troll lost swords");
        Assert.False(trollRing.Activated, "the fallen troll's ring is put away");
    }
}
