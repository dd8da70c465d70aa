/*
 * Computes a bone's change from its setup pose purely from motion, role, phase and amplitude. With
 * no state kept between calls, SkeletonAnimation can skip posing until bones are read. For each
 * track it calls Evaluate, adds the offsets and rotations and multiplies the scales, so a bone
 * that a motion leaves alone must get zero, zero and one. Rotations are in degrees.
 */
namespace Stalwen.Engine.Animation.Skeletons;

/// <summary>
/// The movement each kind of animation gives each kind of bone, as a function of the animation's
/// progress through its cycle: enough life for characters without authored keyframes.
/// </summary>
public static class ProceduralPose
{
    /// <summary>The bone's local offset, extra rotation and scale at <paramref name="phase"/> (0 to 1) of the cycle.</summary>
    public static (Vector2 Offset, float Rotation, Vector2 Scale) Evaluate(PoseMotion motion, BoneRole role, float phase, float amplitude)
    {
        var wave = MathF.Sin(phase * MathF.Tau);
        var a = amplitude;
        switch (motion)
        {
            // The head's bob runs a tenth of a cycle behind the body's: the body peaks at phase
            // 0.25, the head at 0.35.
            case PoseMotion.Idle:
                return role switch
                {
                    BoneRole.Body => (new Vector2(0f, 0.04f * a * wave), 0f, new Vector2(1f - (0.03f * a * wave), 1f + (0.03f * a * wave))),
                    BoneRole.Head => (new Vector2(0f, 0.03f * a * MathF.Sin((phase - 0.1f) * MathF.Tau)), 2f * a * wave, Vector2.One),
                    BoneRole.FrontLimb or BoneRole.BackLimb => (Vector2.Zero, 4f * a * wave, Vector2.One),
                    BoneRole.Weapon => (Vector2.Zero, 6f * a * wave, Vector2.One),
                    _ => (Vector2.Zero, 0f, Vector2.One),
                };
            case PoseMotion.Walk:
                // The absolute value gives two bobs per cycle, peaking at phases 0.25 and 0.75,
                // when the limbs are at either end of their swing.
                var bounce = MathF.Abs(MathF.Sin(phase * MathF.Tau));
                return role switch
                {
                    BoneRole.Body => (new Vector2(0f, 0.1f * a * bounce), -5f * a, new Vector2(1f + (0.04f * a * (1f - bounce)), 1f - (0.04f * a * (1f - bounce)))),
                    BoneRole.Head => (new Vector2(0f, 0.03f * a * bounce), -3f * a, Vector2.One),
                    BoneRole.FrontLimb => (Vector2.Zero, 30f * a * wave, Vector2.One),
                    BoneRole.BackLimb => (Vector2.Zero, -30f * a * wave, Vector2.One),
                    BoneRole.Weapon => (Vector2.Zero, 15f * a * wave, Vector2.One),
                    _ => (Vector2.Zero, 0f, Vector2.One),
                };
            // Strike falls from 0 to -1 at phase 0.3, climbs through 0 at 0.375 to 1 at 0.45, then
            // returns to 0 at phase 1, so a finished attack rests in the setup pose.
            case PoseMotion.Attack:
                // A quarter of the cycle winding up, a sharp strike, then the recovery.
                var strike = phase < 0.3f ? -phase / 0.3f : phase < 0.45f ? -1f + ((phase - 0.3f) / 0.15f * 2f) : 1f - ((phase - 0.45f) / 0.55f);
                return role switch
                {
                    BoneRole.Body => (new Vector2(0.12f * a * strike, 0f), -8f * a * strike, new Vector2(1f + (0.08f * a * strike), 1f - (0.06f * a * strike))),
                    BoneRole.FrontLimb or BoneRole.Weapon => (Vector2.Zero, -100f * a * strike, Vector2.One),
                    BoneRole.BackLimb => (Vector2.Zero, 20f * a * strike, Vector2.One),
                    _ => (Vector2.Zero, 0f, Vector2.One),
                };
            case PoseMotion.Hit:
                // Half a sine wave: 0 at the start, 1 at phase 0.5, back to about 0 at the end.
                var recoil = MathF.Sin(MathF.Min(phase, 1f) * MathF.PI);
                return role switch
                {
                    BoneRole.Body => (new Vector2(-0.1f * a * recoil, 0f), 10f * a * recoil, new Vector2(1f + (0.15f * a * recoil), 1f - (0.15f * a * recoil))),
                    BoneRole.Head => (Vector2.Zero, 12f * a * recoil, Vector2.One),
                    _ => (Vector2.Zero, 0f, Vector2.One),
                };
            case PoseMotion.Fall:
                var fall = MathF.Min(phase * 1.6f, 1f);
                // Tipping starts fast and slows: phase 0.3125 gives fall 0.5 and eased 0.75, and
                // it is complete at phase 0.625.
                var eased = 1f - ((1f - fall) * (1f - fall));
                // Sinking starts at phase 0.6 and spans the remaining 0.4, so phase 0.8 is halfway
                // down. The flattening ignores amplitude.
                return role == BoneRole.Root
                    ? (new Vector2(0f, -0.3f * a * MathF.Max(phase - 0.6f, 0f) / 0.4f), 90f * a * eased, new Vector2(1f, 1f - (0.2f * eased)))
                    : (Vector2.Zero, 0f, Vector2.One);
            case PoseMotion.Spin:
                // Amplitude is left out, as a partial turn would make a loop jump at its seam.
                return role == BoneRole.Root ? (Vector2.Zero, -360f * phase, Vector2.One) : (Vector2.Zero, 0f, Vector2.One);
            case PoseMotion.Appear:
                var grow = MathF.Min(phase * 1.25f, 1f);
                // Lifts the middle of the growth: grow 0.5 gives scale 0.575. Full size comes at
                // phase 0.8.
                var overshoot = 1f + (0.15f * MathF.Sin(grow * MathF.PI));
                return role == BoneRole.Root ? (Vector2.Zero, 0f, new Vector2(grow * overshoot)) : (Vector2.Zero, 0f, Vector2.One);
            default:
                return (Vector2.Zero, 0f, Vector2.One);
        }
    }
}
