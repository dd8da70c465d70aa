namespace Tarnwick.Framework.DataStorage;

/// <summary>
/// Namespaces whose enumerations saves had stored under another name before they moved (the combat
/// layer out of the run, then every folder's namespace brought into line with its folder): current
/// namespace, then the name saves know it by. Only a list of names; it decides nothing about which
/// types a file may build.
/// </summary>
internal static class StoredNamespaces
{
    public static readonly IReadOnlyDictionary<string, string> ByCurrent = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Tarnwick.Combat.Damage"] = "Tarnwick.Run.Damage",
        ["Tarnwick.Combat.Stats"] = "Tarnwick.Run.Stats",
        ["Tarnwick.Framework.Common"] = "Tarnwick.Common",
        ["Tarnwick.Framework.Core"] = "Tarnwick.Core",
        ["Tarnwick.Framework.Events.Listeners"] = "Tarnwick.Events",
        ["Tarnwick.Framework.Events.Payloads"] = "Tarnwick.Events",
        ["Tarnwick.Framework.LevelSystem"] = "Tarnwick.LevelSystem",
        ["Tarnwick.Framework.UI.Buttons"] = "Tarnwick.UI",
        ["Tarnwick.Framework.UI.Popups"] = "Tarnwick.UI",
        ["Tarnwick.Heroes.ArtifactCollection"] = "Tarnwick.Heroes",
        ["Tarnwick.Heroes.Classes"] = "Tarnwick.Heroes",
        ["Tarnwick.Heroes.Equipments.TierAttributes"] = "Tarnwick.Heroes.Equipments",
        ["Tarnwick.LimitedEvents.BoardGame.Data"] = "Tarnwick.LimitedEvents.BoardGame",
        ["Tarnwick.LimitedEvents.Passes.Season"] = "Tarnwick.LimitedEvents.Passes",
        ["Tarnwick.LimitedEvents.SpinEndless.Boards"] = "Tarnwick.LimitedEvents.SpinEndless",
        ["Tarnwick.LimitedEvents.WaterTree.Data"] = "Tarnwick.LimitedEvents.WaterTree",
        ["Tarnwick.Run.Chapters.Timeline"] = "Tarnwick.Run.Chapters",
        ["Tarnwick.Shop.Growth"] = "Tarnwick.Shop",
        ["Tarnwick.Shop.Purchasing"] = "Tarnwick.Shop",
        ["Tarnwick.Shop.Tabs"] = "Tarnwick.Shop",
        ["Tarnwick.Shop.Vip"] = "Tarnwick.Shop",
        ["Tarnwick.Skills.Core"] = "Tarnwick.Skills",
    };
}
