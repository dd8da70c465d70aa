namespace Tarnwick.Online.Leaderboards;

/// <summary>One equipped item of a player snapshot: the equipment asset id and its level.</summary>
public sealed class EquipmentDetail
{
    public string? id;
    public int level;

    public EquipmentDetail()
    {
    }

    public EquipmentDetail(string id, int level)
    {
        this.id = id;
        this.level = level;
    }
}
