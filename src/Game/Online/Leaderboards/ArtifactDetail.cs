namespace Tarnwick.Online.Leaderboards;

/// <summary>One equipped artifact of a player snapshot: its position in the artifact list, in decimal digits, and its level.</summary>
public sealed class ArtifactDetail
{
    public string? id;
    public int level;

    public ArtifactDetail()
    {
    }

    public ArtifactDetail(string id, int level)
    {
        this.id = id;
        this.level = level;
    }
}
