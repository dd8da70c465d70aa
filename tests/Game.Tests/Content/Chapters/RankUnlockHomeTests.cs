using Stalwen.Content.Chapters;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Home.Profile;

namespace Stalwen.Game.Tests.Content.Chapters;

/// <summary>
/// The last unlock that waits for a chapter, the personal ranking at the tenth, is one a player reaches:
/// the real home, started over the save of a player that far, shows the RANK button open.
/// </summary>
public sealed class RankUnlockHomeTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose()
    {
        _setup.World?.Quit();
        _setup.Dispose();
    }

    [Theory]
    [InlineData(9, false, false)]
    [InlineData(10, false, true)]
    [InlineData(10, true, true)]
    public void The_rank_button_opens_once_the_tenth_chapter_is_reached(int reached, bool reachedWon, bool open)
    {
        Assert.True(ChapterReachedSave.Write(reached));
        if (reachedWon)
        {
            GameData.Set(ChapterTable.Main[reached - 1].Id + "_chapter_won", true);
            GameData.Save();
        }

        var world = _setup.StartIntoHome(5);
        var rank = GameSceneTestSetup.Find<PersonalRankButton>(world);

        Assert.True(rank.GameObject.ActiveInHierarchy, "the RANK button stands on home");
        Assert.Equal(open, rank.Unlocked);
        Assert.Equal(open, rank.button!.isInteractable);
        Assert.Equal(!open, rank.icon!.Greyscale);
        Assert.Equal(open, rank.handGo!.ActiveSelf);
        Assert.Equal(reached, rank.levelScore!.Value);
    }
}
