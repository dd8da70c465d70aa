using Stalwen.Engine.Rendering.Renderers;

namespace Tarnwick.Run.SceneHelpers;

/// <summary>
/// Drives a liquid surface: moving or turning the object sloshes it ("_WobbleX", "_WobbleZ" on the
/// renderer), and the slosh dies away at the rate <see cref="Recovery"/>. A renderer drawn with
/// <see cref="ShaderEffect.LiquidWobble"/> shows it as its liquid's surface.
/// </summary>
public class Wobble : BaseMono
{
    public const string WobbleX = LiquidSurface.WobbleX;
    public const string WobbleZ = LiquidSurface.WobbleZ;

    public Vector3 velocity;
    public Vector3 angularVelocity;
    public Renderer? rend;
    public Vector3 lastPos;
    public Vector3 lastRot;
    public float MaxWobble = 0.03f;
    public float WobbleSpeed = 1f;
    public float Recovery = 1f;
    public float wobbleAmountX;
    public float wobbleAmountZ;
    public float wobbleAmountToAddX;
    public float wobbleAmountToAddZ;
    public float pulse;
    public float time = 0.5f;

    private readonly MaterialPropertyBlock _block = new();

    public override void Initialize()
    {
        base.Initialize();
        rend = GameObject.GetComponent<Renderer>();
    }

    public override void Tick()
    {
        var dt = World.Time.DeltaTime;

        // The movement is measured per second: a frame of no time (a paused game) has none to
        // measure, and dividing by it would write infinity into the surface for good.
        if (dt <= 0f)
        {
            return;
        }

        time += dt;
        var recovery = Math.Clamp(dt * Recovery, 0f, 1f);
        wobbleAmountToAddX -= wobbleAmountToAddX * recovery;
        wobbleAmountToAddZ -= wobbleAmountToAddZ * recovery;

        pulse = 2f * MathF.PI * WobbleSpeed;
        var s = MathF.Sin(pulse * time);
        wobbleAmountX = wobbleAmountToAddX * s;
        wobbleAmountZ = wobbleAmountToAddZ * s;
        if (rend != null)
        {
            rend.GetPropertyBlock(_block);
            _block.SetFloat(WobbleX, wobbleAmountX);
            _block.SetFloat(WobbleZ, wobbleAmountZ);
            rend.SetPropertyBlock(_block);
        }

        var position = Transform.Position;
        var rotation = Positive(Transform.EulerAngles);
        velocity = (lastPos - position) / dt;
        angularVelocity = rotation - lastRot;
        wobbleAmountToAddX += Math.Clamp((velocity.X + (0.2f * angularVelocity.Z)) * MaxWobble, -MaxWobble, MaxWobble);
        wobbleAmountToAddZ += Math.Clamp((velocity.Z + (0.2f * angularVelocity.X)) * MaxWobble, -MaxWobble, MaxWobble);
        lastPos = position;
        lastRot = rotation;
    }

    private static Vector3 Positive(Vector3 euler) => new(Wrap(euler.X), Wrap(euler.Y), Wrap(euler.Z));

    private static float Wrap(float degrees) => ((degrees % 360f) + 360f) % 360f;
}
