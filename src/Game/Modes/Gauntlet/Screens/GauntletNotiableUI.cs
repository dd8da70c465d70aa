using Tarnwick.Framework.UI.Badges;

namespace Tarnwick.Modes.Gauntlet.Screens;

/// <summary>The gauntlet's badge: lit while fights are left today.</summary>
public class GauntletNotiableUI : NotiableUI<TournamentData>;
