using Stalwen.Engine.Rendering.Effects;

namespace Tarnwick.Bosses.Actions;

/// <summary>A stretchable laser beam picture: its effects are stretched along their depth to the beam's length.</summary>
public class DragonWorldBossEyeLaser : BaseMono
{
    public List<ParticleSystem> particles = [];
    public PlayAudioEvent? laserEvent;
    public IAsset? laserSound;

    /// <summary>The length the beam was last stretched to.</summary>
    public float Length { get; private set; }

    /// <summary>Stretches every effect of the beam to <paramref name="length"/> along its depth and plays the laser sound.</summary>
    public void Setup(float length)
    {
        Stretch(length);
        if (laserEvent != null && laserSound != null)
        {
            laserEvent.Raise(laserSound);
        }
    }

    /// <summary>Follows a moving end without sounding again.</summary>
    public void Stretch(float length)
    {
        Length = length;
        foreach (var particle in particles)
        {
            var scale = particle.Transform.LocalScale;
            scale.Z = length;
            particle.Transform.LocalScale = scale;
        }
    }
}
