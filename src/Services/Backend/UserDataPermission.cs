namespace Stalwen.Services.Backend;

/// <summary>Who may read a per-player data record.</summary>
public enum UserDataPermission
{
    Private = 0,
    Public = 1,
}
