namespace Stalwen.Engine.Rendering.Effects;

/// <summary>
/// Sparks, dust and bursts: particles emitted from a sphere round the object, moving in world
/// space. The world's render scene advances every playing system after the frame's updates; the
/// object's scale scales the emission radius, the speeds and the sizes.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private Particle[] _particles;
    private float _emitAccumulator;
    private float _elapsed;
    private bool _emitting;
    private bool _burstDone;
    private int _count;

    public ParticleSystem() => _particles = new Particle[128];

    /// <summary>The most particles alive at once; changing it kills the live ones.</summary>
    public int MaxParticles
    {
        get => _particles.Length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 1);
            _particles = new Particle[value];
            _count = 0;
        }
    }

    public Picture? Picture { get; set; }

    /// <summary>Seconds the system emits for one cycle.</summary>
    public float Duration { get; set; } = 1f;

    public bool Looping { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles emitted at once when a cycle starts.</summary>
    public int Burst { get; set; }

    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;

    public float MinLifetime { get; set; } = 0.5f;

    public float MaxLifetime { get; set; } = 1f;

    public float MinSpeed { get; set; } = 1f;

    public float MaxSpeed { get; set; } = 2f;

    public float MinSize { get; set; } = 0.2f;

    public float MaxSize { get; set; } = 0.3f;

    /// <summary>The size at death as a share of the birth size.</summary>
    public float EndSizeFactor { get; set; }

    /// <summary>The colour at death; <see cref="Renderer.Color"/> is the colour at birth.</summary>
    public Color EndColor { get; set; } = Color.Clear;

    /// <summary>World units per second squared added to every particle's velocity (negative y falls).</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>The radius of the emission sphere before the object's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Velocities pointing up more than sideways when above 0 (fountains, rising sparks).</summary>
    public float UpwardBias { get; set; }

    /// <summary>Added to the sorting order when drawn.</summary>
    public int SortingOffset { get; set; }

    public ParticleStopAction StopAction { get; set; }

    /// <summary>Raised once a stopped system's last particle has died, when the stop action is <see cref="ParticleStopAction.Callback"/>.</summary>
    public event Action<ParticleSystem>? Stopped;

    public bool IsPlaying { get; private set; }

    public bool IsEmitting => _emitting;

    /// <summary>Playing, or stopped with particles still alive.</summary>
    public bool IsAlive => IsPlaying || _count > 0;

    public int ParticleCount => _count;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Transform.Position, new Vector3(Radius * 2f * MathF.Abs(Transform.LossyScale.X)));
            for (var i = 0; i < _count; i++)
            {
                bounds = bounds.Encapsulate(_particles[i].Position);
            }

            return bounds;
        }
    }

    /// <summary>Starts emitting; a system that is already playing goes on as it was.</summary>
    public void Play()
    {
        if (IsPlaying)
        {
            return;
        }

        IsPlaying = true;
        _emitting = true;
        _elapsed = 0f;
        _emitAccumulator = 0f;
        _burstDone = false;
    }

    /// <summary>Kills every particle and plays from the start.</summary>
    public void Restart()
    {
        Clear();
        IsPlaying = false;
        Play();
    }

    /// <summary>Stops emitting; the live particles finish unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        if (clear)
        {
            Clear();
        }

        if (!IsPlaying)
        {
            return;
        }

        _emitting = false;
        if (_count == 0)
        {
            Finish();
        }
    }

    public void Clear() => _count = 0;

    /// <summary>Scales the object so that the emission sphere has <paramref name="radius"/>.</summary>
    public void ScaleToRadius(float radius)
    {
        if (Radius > 0f)
        {
            Transform.LocalScale = new Vector3(radius / Radius);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Restart();
        }
    }

    /// <summary>Ages, moves and emits; the render scene calls this once per frame.</summary>
    internal void Simulate(float delta, RandomSource random)
    {
        for (var i = 0; i < _count; i++)
        {
            ref var particle = ref _particles[i];
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime)
            {
                _particles[i--] = _particles[--_count];
                continue;
            }

            particle.Velocity += Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
        }

        if (_emitting)
        {
            Emit(delta, random);
        }
        else if (IsPlaying && _count == 0)
        {
            Finish();
        }
    }

    private void Emit(float delta, RandomSource random)
    {
        if (!_burstDone)
        {
            _burstDone = true;
            for (var i = 0; i < Burst; i++)
            {
                Spawn(random);
            }
        }

        _elapsed += delta;
        _emitAccumulator += EmissionRate * delta;
        while (_emitAccumulator >= 1f)
        {
            _emitAccumulator -= 1f;
            Spawn(random);
        }

        if (_elapsed >= Duration)
        {
            if (Looping)
            {
                _elapsed -= Duration;
                _burstDone = false;
            }
            else
            {
                _emitting = false;
            }
        }
    }

    private void Spawn(RandomSource random)
    {
        if (_count == _particles.Length)
        {
            return;
        }

        var scale = MathF.Abs(Transform.LossyScale.X);
        var direction = random.OnUnitSphere();
        if (UpwardBias > 0f)
        {
            direction = Vector3.Normalize(direction + new Vector3(0f, UpwardBias + MathF.Abs(direction.Y), 0f));
        }

        _particles[_count++] = new Particle
        {
            Position = Transform.Position + (random.InsideUnitSphere() * Radius * scale),
            Velocity = direction * random.Range(MinSpeed, MaxSpeed) * scale,
            Lifetime = random.Range(MinLifetime, MaxLifetime),
            Size = random.Range(MinSize, MaxSize) * scale,
            Spin = random.Range(-180f, 180f),
            Rotation = random.Range(0f, 360f),
        };
    }

    private void Finish()
    {
        IsPlaying = false;
        _emitting = false;
        switch (StopAction)
        {
            case ParticleStopAction.Callback:
                Stopped?.Invoke(this);
                break;
            case ParticleStopAction.Disable:
                GameObject.SetActive(false);
                break;
            case ParticleStopAction.Destroy:
                WorldOrNull?.Destroy(GameObject);
                break;
        }
    }
}
