using Tarnwick.Framework.UI.Tabs;
using Tarnwick.Home.Links;
using Tarnwick.Home.Missions;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// Every tab and tracked screen of home reports its openings and closings: the builders make them
/// in many places, so the reports are bound once over the finished stack, leaving any a builder set.
/// </summary>
internal static class HomeSceneFeatureReports
{
    public static void Bind(GameObject root, AnalyticsReports reports)
    {
        foreach (var tab in root.GetComponentsInChildren<BaseTab>(true))
        {
            tab.featureOpenButtonEvent ??= reports.FeatureOpen;
            tab.featureCloseButtonEvent ??= reports.FeatureClose;
        }

        // The mission popup draws its tabs when it first opens.
        foreach (var missions in root.GetComponentsInChildren<MissionPopup>(true))
        {
            missions.featureOpenButtonEvent ??= reports.FeatureOpen;
            missions.featureCloseButtonEvent ??= reports.FeatureClose;
        }

        foreach (var tracked in root.GetComponentsInChildren<TrackingFeaturePopup>(true))
        {
            tracked.featureOpenButtonEvent ??= reports.FeatureOpen;
            tracked.featureCloseButtonEvent ??= reports.FeatureClose;
        }
    }
}
