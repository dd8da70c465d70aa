/*
 * Hands the launcher whatever the season data's current level holds, looked up at each read, so
 * without a level the id is empty and the rest are null. SetUp then binds that level to the
 * spawned fight.
 */
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Experience;
using Tarnwick.Run.Ground;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Modes.Gauntlet;

/// <summary>The gauntlet's fight as the launcher builds it: the current level's arena and spawner, with the season's time limit.</summary>
public sealed class TournamentRun(TournamentData data) : IModeRun
{
    public GameMode Mode => GameMode.Tournament;

    public string RunId => data.CurrentLevel?.id ?? string.Empty;

    public string ModeProperty => "special_fight_boss";

    public CameraConfig? CameraConfig => data.CurrentLevel?.cameraConfig;

    public GameObject? SpawnerTemplate => data.CurrentLevel?.spawner?.GameObject;

    public EndlessGround? Ground => data.CurrentLevel?.ground;

    public IExpConfig? ExpConfig => data.CurrentLevel;

    public GameObject? BeginBonus => data.CurrentLevel?.beginBonus;

    public bool SetUp(GameObject spawner, out string reason)
    {
        // Both checks come before any change, so a refused set-up costs no attempt.
        if (data.CurrentLevel is not { } level || spawner.GetComponent<TournamentSpawner>() is not { } fight)
        {
            reason = "the gauntlet has no level with a fight spawner";
            return false;
        }

        fight.tournamentData = data;
        // This must follow the spawner's Initialize, which empties the step queue that Setup
        // fills.
        fight.Setup(level, data.maxTimeCombat);
        data.AttamptCount++;
        reason = string.Empty;
        return true;
    }
}
