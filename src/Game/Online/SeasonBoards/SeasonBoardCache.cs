using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnwick.Online.SeasonBoards;

/// <summary>
/// The last rows a season board answered, kept in the save store under one key per board client, so
/// a screen opened while the game services are away shows them. Only the board they came from is
/// shown: a season moved to another board has nothing to show yet. The hero snapshots are left out
/// (they would make the save hundreds of kilobytes larger), so kept rows show the default heroes.
/// What is read back came from disk and is checked like any other outside value: a row that does not
/// read is dropped, names go through <see cref="SeasonBoardRow.ShownName"/>, the ids through
/// <see cref="SeasonPlayerData.Parse"/>'s rules.
/// </summary>
public sealed class SeasonBoardCache(string key)
{
    private const int MaxIdLength = 128;

    /// <summary>The player's own row of <paramref name="boardId"/>, as last read.</summary>
    public void KeepOwn(string boardId, SeasonBoardRow own) => Write(boardId, own, Read(boardId).Rows);

    /// <summary>The top rows of <paramref name="boardId"/>, as last read.</summary>
    public void KeepTop(string boardId, IReadOnlyList<SeasonBoardRow> rows) => Write(boardId, Read(boardId).Own, rows);

    /// <summary>The rows kept for <paramref name="boardId"/>; none for another board or a store without any.</summary>
    public (SeasonBoardRow? Own, IReadOnlyList<SeasonBoardRow> Rows) Read(string boardId)
    {
        var text = GameData.Get<string>(key, null);
        if (string.IsNullOrEmpty(text))
        {
            return (null, []);
        }

        try
        {
            if (JsonNode.Parse(text) is not JsonObject kept || Text(kept["board"]) != boardId)
            {
                return (null, []);
            }

            var rows = new List<SeasonBoardRow>();
            if (kept["rows"] is JsonArray list)
            {
                foreach (var node in list)
                {
                    if (rows.Count == SeasonBoardClient.TopRows)
                    {
                        break;
                    }

                    if (RowOf(node) is { } row)
                    {
                        rows.Add(row);
                    }
                }
            }

            return (RowOf(kept["own"]), rows);
        }
        catch (JsonException)
        {
            Tarnlog.LogWarning($"The kept board rows under {key} do not read; the board shows none until it answers.");
            GameData.Remove(key);
            return (null, []);
        }
    }

    private void Write(string boardId, SeasonBoardRow? own, IReadOnlyList<SeasonBoardRow> rows)
    {
        var list = new JsonArray();
        for (var i = 0; i < rows.Count && i < SeasonBoardClient.TopRows; i++)
        {
            list.Add(NodeOf(rows[i]));
        }

        var kept = new JsonObject { ["board"] = boardId, ["own"] = own == null ? null : NodeOf(own), ["rows"] = list };
        GameData.Set(key, kept.ToJsonString());
    }

    private static JsonObject NodeOf(SeasonBoardRow row) => new()
    {
        ["id"] = row.PlayerId,
        ["name"] = row.Name,
        ["index"] = row.Index,
        ["score"] = row.Score,
        ["me"] = row.IsPlayer,
        ["avatar"] = row.Data.AvatarId,
        ["frame"] = row.Data.FrameId,
        ["adsEnd"] = row.Data.RemoveAdsEndTime,
        ["country"] = row.Data.CountryCode,
    };

    private static SeasonBoardRow? RowOf(JsonNode? node)
    {
        if (node is not JsonObject row || Text(row["id"]) is not { Length: > 0 and <= MaxIdLength } id
            || row["index"] is not JsonValue index || !index.TryGetValue<int>(out var position) || position < 1
            || row["score"] is not JsonValue score || !score.TryGetValue<double>(out var value) || !double.IsFinite(value))
        {
            return null;
        }

        // The player data's own reader applies its checks to the ids and the time.
        var data = SeasonPlayerData.Parse(new JsonObject
        {
            [SeasonPlayerData.MetadataKey] = new JsonObject
            {
                ["avatarId"] = row["avatar"]?.DeepClone(),
                ["frameId"] = row["frame"]?.DeepClone(),
                ["removeAdsEndTime"] = row["adsEnd"]?.DeepClone(),
                ["countryCode"] = row["country"]?.DeepClone(),
            }.ToJsonString(),
        }.ToJsonString());
        var me = row["me"] is JsonValue flag && flag.TryGetValue<bool>(out var isPlayer) && isPlayer;
        return new SeasonBoardRow(id, SeasonBoardRow.ShownName(Text(row["name"])), position, value, data, me);
    }

    private static string? Text(JsonNode? node) => node is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;
}
