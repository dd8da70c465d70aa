namespace Tarnwick.Home.Profile;

/// <summary>The profile's avatar tab: one button per avatar, each drawn in the selected frame.</summary>
public class AvatarTab : ProfileCatalogueTab<AvatarButton>
{
    protected override int CatalogueCount => userDetailsManager?.avatars.Count ?? 0;

    public override void Refresh()
    {
        if (userDetailsManager == null)
        {
            return;
        }

        var frame = userDetailsManager.SelectedFrame?.icon;
        for (var i = 0; i < _buttons.Count && i < userDetailsManager.avatars.Count; i++)
        {
            _buttons[i].Setup(userDetailsManager.avatars[i], frame);
        }
    }
}
