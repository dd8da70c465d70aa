/*
 * Checks the reward popup from showing its cells to what it opens after closing. Build is handed
 * to the HomeRig and creates the popup, wired to the fields of this class; tests then change those
 * fields, call Grant, advance time through the rig's host and read the cells or the popup stack.
 * GameData points at a temporary folder meanwhile, and _opened counts the chest-open events.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Rewards;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Home;

public sealed class RewardPopupTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly RewardDataCollection _collection = new();
    private readonly BooleanVariable _phase2Done = new() { runtimeValue = true };
    private readonly ClassManager _classes = new();
    private readonly ChooseItemChestData _chest = new() { id = "choose_chest", count = new IntegerVariable() };
    private readonly HomeRig _rig;
    private int _opened;
    private RewardPopup _popup = null!;

    public RewardPopupTests()
    {
        // The folder is set before the rig is built, so whatever the home screen reads through
        // GameData comes from the temporary folder.
        GameData.UseFolder(_folder.Path);
        _rig = new HomeRig(GameMode.Normal, Build);
    }

    public void Dispose()
    {
        // The rig goes first, while its data folder is still in use, and GameData lets go of the
        // folder before the folder is disposed.
        _rig.Dispose();
        GameData.UseFolder(null);
        _folder.Dispose();
    }

    /// <summary>
    /// The no-ads reward counts towards the limit of five although it gets no cell: five rewards
    /// are four gold and one no-ads, giving four cells and a skip button.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Five_or_more_rewards_bring_the_skip_button_and_a_no_ads_reward_gets_no_cell(int rewards, bool skip)
    {
        Grant(Enumerable.Range(1, rewards - 1).Select(i => Gold(i * 100)).Append(new RewardData { Type = RewardType.RemoveAds, Value = 1 }));

        Assert.Equal(skip, _popup.skipButton!.ActiveSelf);
        Assert.Equal(rewards - 1, _popup.Items.Count);
        Assert.False(_popup.tapToClose!.ActiveSelf);
    }

    [Fact]
    public void Cells_pop_in_one_by_one_every_0_3_seconds_of_real_time_even_with_the_game_paused()
    {
        _rig.World.Time.TimeScale = 0f;
        Grant([Gold(10), Gold(20), Gold(30)]);

        _rig.Host.Step();
        Assert.Equal([true, false, false], _popup.Items.Select(Shown));
        Assert.Equal(1, _opened);
        // The first cell appears on the first frame, the second 0.3 seconds later and the third at
        // 0.6. The further 0.7 seconds also let the last cell grow to full size, after which
        // closing replaces skipping.
        _rig.Host.RunSeconds(0.3f);
        Assert.Equal([true, true, false], _popup.Items.Select(Shown));
        Assert.False(_popup.tapToClose!.ActiveSelf);

        _rig.Host.RunSeconds(0.7f);
        Assert.Equal(3, _opened);
        Assert.All(_popup.Items, i => Assert.Equal(Vector3.One, i.Transform.LocalScale));
        Assert.True(_popup.tapToClose.ActiveSelf);
        Assert.False(_popup.skipButton!.ActiveSelf);
    }

    [Fact]
    public void Skip_shows_every_cell_at_once_and_offers_to_close()
    {
        Grant(Enumerable.Range(1, 6).Select(i => Gold(i * 10)));
        _rig.Host.Step();

        _popup.Skip();
        _rig.Host.RunSeconds(1f);

        Assert.All(_popup.Items, i => Assert.Equal(Vector3.One, i.Transform.LocalScale));
        // The one event comes from the cell shown before Skip; the five it reveals raise none.
        Assert.Equal(1, _opened);
        Assert.True(_popup.tapToClose!.ActiveSelf);
        Assert.False(_popup.skipButton!.ActiveSelf);
    }

    [Fact]
    public void Ten_rewards_put_the_best_badge_on_the_last_hero_piece_and_pieces_count_up_per_hero()
    {
        var hero = Hero("knight");
        var rewards = Enumerable.Range(0, 8).Select(i => Gold(i + 1)).ToList();
        // One piece reward sits at index 2 and one at the end, ten rewards in all. The badge goes
        // to the later one, whose text adds both: 2 + 3 of 9.
        rewards.Insert(2, Piece(hero, 2));
        rewards.Add(Piece(hero, 3));

        Grant(rewards);

        var pieces = _popup.Items.Where(i => i.RewardData!.Type == RewardType.ClassPiece).ToList();
        Assert.Equal([false, true], pieces.Select(p => p.bestIcon!.ActiveSelf));
        Assert.Equal("5/9", pieces[1].textCount!.Value);
        Assert.False(pieces[1].textCount!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Closing_with_a_full_set_unlocks_the_hero_and_opens_its_popup_above_a_pending_chest()
    {
        var hero = Hero("ranger");
        hero.Jigsaw = [.. Enumerable.Repeat(true, Class.JigsawSize)];
        _chest.count!.Value = 1;
        Grant([Piece(hero, 1)]);

        // Closing is what unlocks the hero. Its popup must end on top of the stack, with the
        // waiting chest directly below it.
        _rig.Controller.Dismiss(_popup, false);

        Assert.True(hero.Unlocked);
        Assert.Equal(["TabPopup", "ChooseItemPopup", "UnlockHeroPopup"], _rig.StackNames);
        Assert.Same(_chest, ((FollowUpPopup)_rig.Controller.Stack[1]).Data);
        Assert.Same(hero, ((FollowUpPopup)_rig.Controller.Stack[2]).Data);
        Assert.Empty(_popup.Items);
    }

    [Fact]
    public void A_hero_with_enough_elite_pieces_is_offered_its_rank_and_before_the_second_tutorial_nothing_follows()
    {
        var hero = Hero("mage", unlocked: true);
        hero.maxElitePieces = 10;
        hero.AddElitePiece(10, "test");
        Grant([Gold(5)]);
        // The hero already qualifies, but the flag holds the follow-up back. The first close does
        // not use up the pieces, so the same hero is offered once the flag is set.
        _phase2Done.Value = false;

        _rig.Controller.Dismiss(_popup, false);
        Assert.Equal(["TabPopup"], _rig.StackNames);

        _phase2Done.Value = true;
        Grant([Gold(5)]);
        _rig.Controller.Dismiss(_popup, false);
        Assert.Equal(["TabPopup", "EliteUpHeroPopup"], _rig.StackNames);
    }

    private static bool Shown(RewardItem item) => item.Transform.LocalScale != Vector3.Zero;

    private static RewardData Gold(double value) => new() { Type = RewardType.Gold, Value = value };

    private static RewardData Piece(Class hero, int count) => new() { Type = RewardType.ClassPiece, ClassPieces = new ClassPiece(0, hero, PieceType.Normal), Value = count };

    private Class Hero(string id, bool unlocked = false)
    {
        var hero = new Class { id = id, unlockAlready = unlocked };
        // The popup holds this same manager, so a hero added after Build is still found.
        _classes.classes = [.. _classes.classes, hero];
        return hero;
    }

    private void Grant(IEnumerable<RewardData> rewards)
    {
        // The collection is emptied first, or a second Grant in one test would show the earlier
        // rewards too.
        _collection.list.Clear();
        _collection.AddRange(rewards);
        _rig.Controller.Show(_popup, false);
    }

    private void Build(HomePopupController controller)
    {
        var go = controller.GameObject.CreateChild("RewardPopup");
        go.AddComponent<RectTransform>().Stretch();
        _popup = go.AddComponent<RewardPopup>();
        _popup.collection = _collection;
        _popup.classManager = _classes;
        _popup.chestDatas = [_chest];
        _popup.isDoneTutorialPhase2 = _phase2Done;
        _popup.chestOpenEvent = new Event();
        _popup.chestOpenEvent.AddListener(new HomeRig.Listener(() => _opened++));
        _popup.container = UiFactory.CreateRect(go.Transform, "Container");
        _popup.tapToClose = go.CreateChild("TapToClose");
        _popup.skipButton = go.CreateChild("Skip");
        _popup.itemPrefab = RewardItemFixture.Template();
        foreach (var name in new[] { HomePopupNames.ChooseItemPopup, HomePopupNames.UnlockHeroPopup, HomePopupNames.EliteUpHeroPopup })
        {
            var popup = controller.GameObject.CreateChild(name);
            popup.AddComponent<RectTransform>();
            // Any name other than the first two falls to EliteTestPopup, so a new name in the
            // array needs its own arm.
            popup.AddComponent(name switch
            {
                HomePopupNames.ChooseItemPopup => typeof(ChooseTestPopup),
                HomePopupNames.UnlockHeroPopup => typeof(UnlockTestPopup),
                _ => typeof(EliteTestPopup),
            });
        }
    }
}

/// <summary>
/// Keeps the data it was shown with, so a test can check which hero or chest it was opened for.
/// </summary>
internal class FollowUpPopup : HomePopup
{
    public object? Data { get; private set; }

    public override void BeforeShow(object? data) => Data = data;
}

internal sealed class ChooseTestPopup : FollowUpPopup;

internal sealed class UnlockTestPopup : FollowUpPopup;

internal sealed class EliteTestPopup : FollowUpPopup;
