using Tarnwick.Online.Profile;

namespace Tarnwick.Modes.Common;

/// <summary>
/// The competitive modes' door: a player still under the default name picks one (for free) before
/// a mode or its fight opens, so every board shows a chosen name.
/// </summary>
public sealed class NameGate
{
    /// <summary>The player's profile, whose name is checked.</summary>
    public UserDetailsManager? userDetailsManager;

    /// <summary>Opens the name editor as a free rename.</summary>
    public Event? showFreeRenameEvent;

    /// <summary>Whether the player still has the default name; the free rename then opens and the caller stops.</summary>
    public bool Stops()
    {
        if (showFreeRenameEvent == null || userDetailsManager is not { Username: UserDetailsManager.DefaultUsername })
        {
            return false;
        }

        showFreeRenameEvent?.Raise();
        return true;
    }
}
