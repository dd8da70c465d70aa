/*
 * Tests the profile built by ProfileCatalogue over a name variable and the GameData store: the
 * user name, the unlocking of avatars, and the selected avatar and frame. Name and selections live
 * in the store under UserDetailsManager's keys, so the tests check both what the profile returns
 * and what is stored, and one changes the store behind the profile's back.
 */
using Stalwen.Content.Profile;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Variables;
using Tarnwick.Online.Profile;

namespace Stalwen.Game.Tests.Online.Profile;

public sealed class UserDetailsManagerTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Uses the manager's own key and default, so an empty store reads as the default name.
    /// </summary>
    private readonly StringVariable _name = new() { id = UserDetailsManager.UsernameKey, isSavable = true, initializeValue = UserDetailsManager.DefaultUsername };

    public UserDetailsManagerTests() => GameData.UseFolder(_folder.Path);

    public void Dispose()
    {
        GameData.Clear();
        GameData.UseFolder(null);
        _folder.Dispose();
    }

    [Fact]
    public void The_name_is_stored_as_typed_and_read_without_spaces_and_the_default_name_marks_a_new_account()
    {
        var profile = ProfileCatalogue.Build(_name);
        // The flag is true while the name is still the default one and turns false once another is
        // set.
        Assert.True(profile.AlreadyHaveAccount);
        var changes = 0;
        profile.OnChangedEvent += () => changes++;

        profile.Username = "Sir Ada";

        Assert.Equal("SirAda", profile.Username);
        Assert.Equal("Sir Ada", GameData.Get(UserDetailsManager.UsernameKey, ""));
        Assert.False(profile.AlreadyHaveAccount);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void Unlocking_a_locked_item_marks_it_new_and_unlocking_it_again_does_not()
    {
        var profile = ProfileCatalogue.Build(_name);
        var mage = profile.GetAvatarByID("mage_avatar")!;
        var raised = 0;
        mage.OnChanged += () => raised++;
        Assert.False(mage.Unlocked);
        Assert.False(profile.ShouldShowNoti);

        mage.Unlocked = true;
        // A single assignment raises the event twice, and by then IsNew has changed along with
        // Unlocked.
        Assert.Equal(2, raised);
        Assert.True(mage.IsNew);
        Assert.True(profile.ShouldShowNoti);

        mage.IsNew = false;
        // Only the step from locked to unlocked marks an item new; this one is already unlocked,
        // so the cleared mark stays cleared.
        mage.Unlocked = true;
        Assert.False(mage.IsNew);
    }

    [Fact]
    public void Selections_are_kept_and_an_unknown_stored_id_reads_as_the_default_entry()
    {
        var profile = ProfileCatalogue.Build(_name);
        Assert.Equal("knight_avatar", profile.SelectedAvatar!.id);
        Assert.Equal("frame_3", profile.SelectedFrame!.id);
        Assert.Contains(profile.avatars, a => a.id == "knight_avatar" && a.Unlocked);

        profile.SelectedFrame = profile.GetFrameByID("frame_silver");
        Assert.Equal("frame_silver", GameData.Get(UserDetailsManager.FrameKey, ""));

        // Written after the profile was built, so the getter has to consult the store when read.
        // Its fallback to the knight is not shared by GetAvatarByCode, which returns null for an
        // unknown code.
        GameData.Set(UserDetailsManager.AvatarKey, "removed_avatar");
        Assert.Equal("knight_avatar", profile.SelectedAvatar!.id);
        Assert.Null(profile.GetAvatarByCode("nothing"));
    }
}
