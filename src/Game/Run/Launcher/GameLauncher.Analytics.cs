using System.Globalization;
using Tarnwick.Heroes;
using Tarnwick.Run.Chapters;

namespace Tarnwick.Run.Launcher;

public partial class GameLauncher
{
    /// <summary>Report keys of the equipment slots, by slot position.</summary>
    private static readonly (string Key, int Slot)[] EquipmentKeys =
        [("glove_id", 0), ("ring_id", 2), ("charm_id", 4), ("helmet_id", 1), ("suit_id", 3), ("boost_id", 5)];

    public void SetProperty(string currentLevel, string currentMode, string isReplayAfterWin, bool isNormal)
    {
        RaiseProperty(isNormal ? "current_level" : "current_challenge_level", currentLevel);
        RaiseProperty("current_mode", currentMode);
        RaiseProperty("is_replay_after_win", isReplayAfterWin);
    }

    public void SetConnectionProperty() =>
        RaiseProperty("connection_type", connectivity is { IsReachable: false } ? "offline" : "online");

    private void SendChapterProperties(GameMode mode, Chapter chapter)
    {
        var replay = chapter.Won ? "true" : "false";
        if (mode == GameMode.Normal)
        {
            SetProperty((chapter.Index + 1).ToString(CultureInfo.InvariantCulture), "main", replay, true);
        }
        else if (mode == GameMode.Challenge)
        {
            var parts = chapter.id.Split('_');
            if (parts.Length == 3)
            {
                SetProperty(parts[1], "challenge_" + parts[2], replay, false);
            }
        }
    }

    private void ReportLineUp(Class heroClass)
    {
        if (analyticsBattleInfoEvent == null)
        {
            return;
        }

        var report = new Dictionary<string, object>
        {
            ["battle_id"] = battleId?.Value ?? string.Empty,
            ["character_id"] = heroClass.id,
            ["power"] = (currentPhyAtk?.CombatValue ?? 0f) + (currentMagicAtk?.CombatValue ?? 0f),
            ["defense"] = currentDef?.CombatValue ?? 0f,
            ["health"] = currentMaxHp?.CombatValue ?? 0f,
            ["hero_level"] = heroClass.Level,
            ["elite"] = (int)(heroClass.rank?.type ?? ClassRankType.D),
        };
        foreach (var (key, slot) in EquipmentKeys)
        {
            report[key] = equipment?.ItemIdAt(slot) ?? "null";
        }

        analyticsBattleInfoEvent.Raise(report);
    }

    private void RaiseProperty(string name, string value) =>
        analyticsUserProperty?.Raise(new Dictionary<string, object> { ["name"] = name, ["property"] = value });
}
