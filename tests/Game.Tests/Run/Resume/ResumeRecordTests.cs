/*
 * Checks when a resume record is offered and what clearing it leaves behind. Both tests write the
 * record's variables directly, without playing a run. The second also restarts the store, so that
 * the cleared values are proved to be saved and not just held in memory.
 */
using Stalwen.Game.Tests.Run.Spawner;
using Tarnwick.Home.Fight;

namespace Stalwen.Game.Tests.Run.Resume;

public sealed class ResumeRecordTests : IDisposable
{
    private readonly RunFixture _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The time at which a record becomes live lies between 0.5 s and 1.5 s. A record that is too
    /// short is turned down but kept, while a dead hero's is wiped, so its 80 s become 0.
    /// </summary>
    [Theory]
    [InlineData(0f, false, false)]
    [InlineData(0.5f, false, false)]
    [InlineData(1.5f, false, true)]
    [InlineData(80f, true, false)]
    public void Home_offers_a_record_only_when_live_and_drops_a_dead_heros(float time, bool dead, bool offered)
    {
        _run.Record.lastPlayedTime!.Value = time;
        _run.Record.isLastPlayerDead!.Value = dead;
        Assert.Equal(offered, _run.Record.IsLive);
        Assert.Equal(offered, ResumeOffer.CheckAndOffer(_run.Record, tutorialsDone: true));
        Assert.Equal(dead ? 0f : time, _run.Record.LastPlayedTime);
    }

    [Fact]
    public void Clearing_the_record_puts_every_value_back_and_survives_a_restart()
    {
        _run.Record.lastPlayedChapterId!.Value = "chapter_1";
        _run.Record.equippedSkillsJson!.Value = """{"axe":2}""";
        _run.Record.lastPlayedHp!.Value = 40f;
        _run.Record.lastPlayedExp!.Value = 3f;
        _run.Record.lastPlayedLevel!.Value = 7;
        _run.Record.lastPlayedTime!.Value = 42f;
        _run.Record.bossKilled!.Value = 2;
        _run.Record.ResetSaveSession();
        _run.Board.Rig.RestartStore();

        var r = _run.Record;
        // Not every value clears to zero: the level goes back to 1 and the chapter to `none`.
        Assert.Equal(("none", string.Empty, 0f, 0f, 1, 0f, 0, false),
            (r.lastPlayedChapterId.Value, r.equippedSkillsJson.Value, r.lastPlayedHp.Value, r.lastPlayedExp.Value, r.lastPlayedLevel.Value, r.LastPlayedTime, r.BossKilled, r.IsLastPlayerDead));
    }
}
