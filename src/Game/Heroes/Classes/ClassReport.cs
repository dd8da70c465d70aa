namespace Tarnwick.Heroes.Classes;

/// <summary>The "character" analytics report of a hero's progress.</summary>
public static class ClassReport
{
    /// <summary>Raises the report; the shard number is a number for pieces and the text "1" otherwise.</summary>
    public static void Raise(DictionaryEvent? report, string id, int level, string rank, string state, string source, int? shardNumber)
    {
        report?.Raise(new Dictionary<string, object>
        {
            ["character_id"] = id,
            ["character_level"] = level,
            ["character_elite"] = rank,
            ["state"] = state,
            ["source"] = source,
            ["shard_number"] = shardNumber.HasValue ? (object)shardNumber.Value : "1",
        });
    }
}
