namespace Tarnwick.Home.Reminders;

/// <summary>The settings' notification switch, saved with the other settings: on unless the player turned reminders off.</summary>
public static class NotificationSwitch
{
    public const string Id = "setting_notification";

    public static BooleanVariable Create() => new() { id = Id, Name = Id, isSavable = true, initializeValue = true };
}
