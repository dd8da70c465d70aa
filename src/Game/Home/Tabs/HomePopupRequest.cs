namespace Tarnwick.Home.Tabs;

/// <summary>One popup to open over the home screen, with the data it is shown with.</summary>
public readonly record struct HomePopupRequest(HomePopupKind Kind, string? Data = null);
