namespace Tarnwick.Telemetry.Reporting;

/// <summary>
/// Nothing is recorded or sent about the player before the privacy terms are accepted: the
/// providers and the consent step ask here first.
/// </summary>
public static class PrivacyGate
{
    /// <summary>The save key the first-start privacy dialog sets when the player accepts.</summary>
    public const string AcceptedKey = Tarnwick.Framework.Core.FirstSceneLauncher.Launcher.IsUserAgreePrivacyKey;

    public static bool Accepted => GameData.Get(AcceptedKey, false);
}
