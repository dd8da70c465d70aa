namespace Stalwen.Content.Missions;

/// <summary>
/// What a run tells the missions: a won chapter at once, and its kills in one report when home is back,
/// so nothing runs per kill inside the run.
/// </summary>
internal static class RunMissionHooks
{
    public static void Attach(World world, RunAssets run)
    {
        var missions = MissionContent.For(world);
        missions.PendingKills = run.KillCount;
        run.Win.AddListener(new ActionListener(() => missions.ChapterWon.Raise(1)));
    }
}
