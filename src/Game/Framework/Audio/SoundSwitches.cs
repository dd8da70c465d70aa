using Stalwen.Engine.Audio;

namespace Tarnwick.Framework.Audio;

/// <summary>
/// The music and sound-effect switches of the settings, saved under fixed ids so that every scene's
/// copy reads the same value, and their effect on the mixer's two groups.
/// </summary>
public static class SoundSwitches
{
    public const string MusicId = "setting_music";
    public const string SfxId = "setting_sfx";
    public const string JoystickId = "setting_joystick";

    public static BooleanVariable Music() => Saved(MusicId, true);

    public static BooleanVariable Sfx() => Saved(SfxId, true);

    public static BooleanVariable Joystick() => Saved(JoystickId, true);

    /// <summary>Mutes or unmutes the mixer's groups to follow the switches.</summary>
    public static void Apply(World? world, BooleanVariable? music, BooleanVariable? sfx)
    {
        if (world == null)
        {
            return;
        }

        var audio = AudioSystem.Of(world);
        if (music != null)
        {
            audio.SetMuted(AudioGroup.Music, !music.Value);
        }

        if (sfx != null)
        {
            audio.SetMuted(AudioGroup.Effects, !sfx.Value);
        }
    }

    private static BooleanVariable Saved(string id, bool initial) => new() { id = id, Name = id, isSavable = true, initializeValue = initial };
}
