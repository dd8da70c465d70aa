namespace Tarnwick.Home.Missions;

/// <summary>
/// Shows a mission's description as a template ("Crack {target} eggs") with its target filled in, so each
/// language translates the description once whatever the target.
/// </summary>
public static class MissionText
{
    public static void Show(Text label, Mission mission)
    {
        if (mission.descriptionFormat?.format is { } format && format.Contains("{0}", StringComparison.Ordinal))
        {
            label.SetTemplate(format.Replace("{0}", "{target}", StringComparison.Ordinal), ("target", mission.targetValue.ToString()));
        }
        else
        {
            label.Value = mission.Description;
        }
    }
}
