namespace Tarnwick.Heroes;

public partial class Class
{
    /// <summary>The "character" report: the shard number is a number for pieces and the text "1" otherwise.</summary>
    private void Track(string state, string source, int? shardNumber = null)
    {
        trackCharacterEvent?.Raise(new Dictionary<string, object>
        {
            ["character_id"] = id,
            ["character_level"] = Level,
            ["character_elite"] = Rank?.type.ToString() ?? NoSource,
            ["state"] = state,
            ["source"] = source,
            ["shard_number"] = shardNumber.HasValue ? (object)shardNumber.Value : "1",
        });
    }
}
