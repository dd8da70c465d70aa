using Tarnwick.Framework.UI.Badges;

namespace Tarnwick.Modes.Endless.Screens;

/// <summary>The endless run's badge: lit while a free or an ad run is left today.</summary>
public class EndlessNotiableUI : NotiableUI<EndlessModeData>;
