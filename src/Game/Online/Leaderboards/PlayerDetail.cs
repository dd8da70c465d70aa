/*
 * Plain data that travels inside PlayerData: its ToJson writes these public fields because its
 * options include fields, so each field name is a JSON key and renaming one changes the stored
 * format.
 */
namespace Tarnwick.Online.Leaderboards;

/// <summary>The hero of a player snapshot: equipment by slot (null for an empty slot), level, stats, class and scores.</summary>
public sealed class PlayerDetail
{
    /// <summary>
    /// The position in the list is the slot, so dropping a null would shift later items into the
    /// wrong slot.
    /// </summary>
    public List<EquipmentDetail?> equipmentDetails = [];
    public int level;
    public float atk;
    public float def;
    public float maxhp;
    public string? classId;
    public int classEvolution;
    public double powerScore;
    public double chapterScore;
    public List<ArtifactDetail> artifactSDetails = [];
    public List<ArtifactDetail> artifactSSDetails = [];

    /// <summary>
    /// Gives the empty hero, with level 0, no class and empty lists, that LeaderboardUserInfo falls
    /// back to when the metadata holds no detail.
    /// </summary>
    public PlayerDetail()
    {
    }

    public PlayerDetail(List<EquipmentDetail?> equipmentDetails, int level, float atk, float def, float maxhp, string? classId, int classEvolution,
        double powerScore, double chapterScore, List<ArtifactDetail> artifactSDetails, List<ArtifactDetail> artifactSSDetails)
    {
        // The lists are kept by reference, not copied, so a caller that changes one afterwards
        // changes this snapshot too.
        this.equipmentDetails = equipmentDetails;
        this.level = level;
        this.atk = atk;
        this.def = def;
        this.maxhp = maxhp;
        this.classId = classId;
        this.classEvolution = classEvolution;
        this.powerScore = powerScore;
        this.chapterScore = chapterScore;
        this.artifactSDetails = artifactSDetails;
        this.artifactSSDetails = artifactSSDetails;
    }
}
