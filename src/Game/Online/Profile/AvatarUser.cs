namespace Tarnwick.Online.Profile;

/// <summary>An avatar picture of the profile; <see cref="code"/> lets other features name it.</summary>
public class AvatarUser : ProfileItem
{
    public string code = string.Empty;
}
