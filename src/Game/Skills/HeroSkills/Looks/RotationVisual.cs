namespace Tarnwick.Skills.HeroSkills.Looks;

/// <summary>Turns a visual about its own z axis, so a ring or a blade reads as spinning.</summary>
public sealed class RotationVisual : BaseMono
{
    /// <summary>Turns per second; a negative speed turns the other way.</summary>
    public float speed = 0.5f;

    public override void Tick()
    {
        base.Tick();
        Transform.Rotate(new Vector3(0f, 0f, 360f * speed * Time.DeltaTime));
    }
}
