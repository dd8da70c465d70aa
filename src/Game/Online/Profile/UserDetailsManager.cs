namespace Tarnwick.Online.Profile;

/// <summary>
/// The player's profile as other players see it on the boards: the name, the selected avatar and
/// frame, and the country, kept in the save store, with the catalogue of avatars and frames. An id
/// that no catalogue entry has (an old save, a removed item) reads as the default entry, so the
/// profile always shows something.
/// </summary>
public class UserDetailsManager : BaseSO
{
    public const string UsernameKey = "user_name_player_details";
    public const string AvatarKey = "avatar_user_id";
    public const string FrameKey = "frame_avatar_id";
    public const string DefaultUsername = "username";
    public const string DefaultAvatarId = "knight_avatar";
    public const string DefaultFrameId = "frame_3";
    public const string DefaultCountryCode = "AD";

    public List<AvatarUser> avatars = [];
    public List<FrameAvatar> frames = [];

    /// <summary>The saved name variable home's header shows; when set, the name is read and written through it.</summary>
    public StringVariable? userName;

    /// <summary>Invoked after each change of the name, the avatar or the frame.</summary>
    public event Action? OnChangedEvent;

    /// <summary>The name with every space removed.</summary>
    public string Username
    {
        get => (StoredName ?? DefaultUsername).Replace(" ", string.Empty, StringComparison.Ordinal);
        set
        {
            if (userName != null)
            {
                userName.Value = value;
            }
            else
            {
                GameData.Set(UsernameKey, value);
            }

            OnChangedEvent?.Invoke();
        }
    }

    public string SelectedAvatarID
    {
        get => GameData.Get(AvatarKey, DefaultAvatarId) ?? DefaultAvatarId;
        set
        {
            GameData.Set(AvatarKey, value);
            OnChangedEvent?.Invoke();
        }
    }

    public string SelectedFrameId
    {
        get => GameData.Get(FrameKey, DefaultFrameId) ?? DefaultFrameId;
        set
        {
            GameData.Set(FrameKey, value);
            OnChangedEvent?.Invoke();
        }
    }

    public AvatarUser? SelectedAvatar
    {
        get => GetAvatarByID(SelectedAvatarID) ?? GetAvatarByID(DefaultAvatarId) ?? avatars.FirstOrDefault();
        set
        {
            if (value != null)
            {
                SelectedAvatarID = value.id;
            }
        }
    }

    public FrameAvatar? SelectedFrame
    {
        get => GetFrameByID(SelectedFrameId) ?? GetFrameByID(DefaultFrameId) ?? frames.FirstOrDefault();
        set
        {
            if (value != null)
            {
                SelectedFrameId = value.id;
            }
        }
    }

    public string CountryCode
    {
        get => GameData.Get(id + "_country_code", DefaultCountryCode) ?? DefaultCountryCode;
        set => GameData.Set(id + "_country_code", value);
    }

    /// <summary>True while the player still has the default name.</summary>
    public bool AlreadyHaveAccount => Username == DefaultUsername;

    public bool ShouldShowNoti => avatars.Any(a => a.ShouldShowNoti) || frames.Any(f => f.ShouldShowNoti);

    public AvatarUser? GetAvatarByID(string? avatarID) => avatars.Find(a => a.id == avatarID);

    public FrameAvatar? GetFrameByID(string? frameID) => frames.Find(f => f.id == frameID);

    public AvatarUser? GetAvatarByCode(string? code) => avatars.Find(a => a.code == code);

    private string? StoredName => userName != null ? userName.Value : GameData.Get(UsernameKey, DefaultUsername);
}
