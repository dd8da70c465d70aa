namespace Stalwen.Engine.Animation.Skeletons;

/// <summary>
/// A character drawn as a skeleton of pictures: bones posed procedurally by the animations playing
/// on its tracks, slots that show one attachment each, a tint, a fill colour for hit flashes and a
/// horizontal flip. Skeletons stand upright in the world's x-y plane at their object's position,
/// facing the camera. The world's <see cref="AnimationSystem"/> advances them after the frame's updates.
/// </summary>
public sealed class SkeletonAnimation : Renderer
{
    [DoNotCopy]
    private AnimationState? _state;

    [DoNotCopy]
    private BonePose[] _bones = [];

    // What each track showed at the last advance. The bones are posed from it only when read, so a
    // crowd's skeletons out of view cost their track times and events, not their trigonometry. The
    // first track's note sits in the skeleton itself: most skeletons play one track, and the note is
    // then read without a visit to another object.
    [DoNotCopy]
    private TrackPose _firstTrackPose;

    [DoNotCopy]
    private TrackPose[] _trackPoses = [];

    [DoNotCopy]
    private int _trackPoseCount;

    [DoNotCopy]
    private bool _posePending;

    // The animation pass that advanced this skeleton ahead of its turn (0 for none), and the place it
    // held in the pass's list then: one moved into another place since was not the one passed over.
    [DoNotCopy]
    private uint _aheadPass;

    [DoNotCopy]
    private int _aheadSlot;

    // While its advances call nobody, the skeleton holds its sole entry's time and what the entry's note
    // reads, and advances on its own fields alone: a crowd's frame then reads one object per skeleton,
    // not three. The entry and the state take the time back before anything of theirs changes.
    [DoNotCopy]
    private TrackEntry? _held;

    [DoNotCopy]
    private float _heldTime;

    [DoNotCopy]
    private float _heldStateScale;

    [DoNotCopy]
    private float _heldEntryScale;

    [DoNotCopy]
    private float _heldDuration;

    [DoNotCopy]
    private float _heldAmplitude;

    [DoNotCopy]
    private PoseMotion _heldMotion;

    [DoNotCopy]
    private bool _heldLoop;

    // The held entry's note is taken from its time only when the bones are posed, or when the entry
    // takes its time back: a crowd's skeletons out of view then cost a sum a frame, not a remainder.
    [DoNotCopy]
    private bool _heldNotePending;

    // While held in a world's pass, the skeleton may sit passes out: the log of their steps, and the
    // first logged frame not yet added to its held time (see HeldDeltas).
    [DoNotCopy]
    private HeldDeltas? _sittingOut;

    [DoNotCopy]
    private long _summedTo;

    private float _timeScale = 1f;

    private bool _useUnscaledTime;

    // Copied with the object, so a template's shown and hidden slots carry over to its copies.
    private int[] _attachments = [];

    private SkeletonData? _data;

    public SkeletonData? Data
    {
        get => _data;
        set
        {
            _data = value;
            Initialize(resetSlots: true);
        }
    }

    /// <summary>The tracks; null until <see cref="Data"/> is set.</summary>
    public AnimationState? State
    {
        get
        {
            if (_state == null && _data != null)
            {
                Initialize(resetSlots: false);
            }

            return _state;
        }
    }

    /// <summary>Multiplies the time of every track.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            CatchUp();
            _timeScale = value;
        }
    }

    /// <summary>Advances with the unscaled clock, so the skeleton plays on while the game's time is stopped.</summary>
    public bool UseUnscaledTime
    {
        get => _useUnscaledTime;
        set
        {
            CatchUp();
            _useUnscaledTime = value;
        }
    }

    /// <summary>The skeleton's horizontal scale; negative mirrors it. Content sets the initial facing here.</summary>
    public float ScaleX { get; set; } = 1f;

    public float ScaleY { get; set; } = 1f;

    public bool FlipX
    {
        get => ScaleX < 0f;
        set => ScaleX = value ? -MathF.Abs(ScaleX) : MathF.Abs(ScaleX);
    }

    /// <summary>The animation played on track 0 when the skeleton is enabled, and the one playing now.</summary>
    public string? AnimationName
    {
        get => State?.GetCurrent(0)?.Animation.Name ?? _startingAnimation;
        set
        {
            _startingAnimation = value;
            if (State is not { } state || string.Equals(state.GetCurrent(0)?.Animation.Name, value, StringComparison.Ordinal))
            {
                return;
            }

            if (value == null)
            {
                state.ClearTrack(0);
            }
            else
            {
                state.SetAnimation(0, value, Loop);
            }
        }
    }

    private string? _startingAnimation;

    /// <summary>Whether <see cref="AnimationName"/> loops.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>The box, in world units before the object's scale, that the skeleton covers above its feet.</summary>
    public Vector2 Extent { get; set; } = new(1.2f, 2f);

    /// <summary>Bones posed now, in skeleton space; indices follow <see cref="SkeletonData.Bones"/>.</summary>
    public ReadOnlySpan<BonePose> Bones
    {
        get
        {
            PoseIfPending();
            return _bones;
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var scale = Transform.LossyScale;
            var size = new Vector3(Extent.X * MathF.Abs(scale.X * ScaleX), Extent.Y * MathF.Abs(scale.Y * ScaleY), Extent.X * MathF.Abs(scale.X));
            return new Bounds(Transform.Position + new Vector3(0f, size.Y / 2f, 0f), size);
        }
    }

    /// <summary>The attachment a slot shows now, or null when it is hidden.</summary>
    public AttachmentData? GetAttachment(int slot) =>
        _data != null && slot >= 0 && slot < _attachments.Length && _attachments[slot] >= 0 ? _data.Slots[slot].Attachments[_attachments[slot]] : null;

    /// <summary>Shows a slot's attachment by name, or hides the slot for null. False when the slot or attachment is unknown.</summary>
    public bool SetAttachment(string slotName, string? attachmentName)
    {
        if (_data == null || State == null)
        {
            return false;
        }

        var slot = _data.FindSlot(slotName);
        if (slot < 0)
        {
            return false;
        }

        var index = _data.Slots[slot].IndexOf(attachmentName);
        if (attachmentName != null && index < 0)
        {
            return false;
        }

        _attachments[slot] = index;
        return true;
    }

    /// <summary>Puts every bone back to its setup pose until the next advance.</summary>
    public void SetToSetupPose()
    {
        if (_data == null)
        {
            return;
        }

        CatchUp();
        EnsureBuffers();
        _posePending = false;
        for (var i = 0; i < _bones.Length; i++)
        {
            Pose(i, Vector2.Zero, 0f, Vector2.One);
        }
    }

    /// <summary>Every slot shows its setup attachment again.</summary>
    public void SetSlotsToSetupPose()
    {
        if (_data == null)
        {
            return;
        }

        EnsureBuffers();
        for (var i = 0; i < _attachments.Length; i++)
        {
            _attachments[i] = _data.Slots[i].IndexOf(_data.Slots[i].SetupAttachment);
        }
    }

    /// <summary>The world position of a bone now, or the object's position for an unknown bone.</summary>
    public Vector3 GetBoneWorldPosition(int bone)
    {
        if (bone < 0 || bone >= _bones.Length)
        {
            return Transform.Position;
        }

        PoseIfPending();
        var scale = Transform.LossyScale;
        var local = _bones[bone].Position;
        return Transform.Position + new Vector3(local.X * ScaleX * scale.X, local.Y * ScaleY * scale.Y, 0f);
    }

    /// <summary>Advances the tracks by a delta from the skeleton's clock, then poses the bones.</summary>
    public void Advance(Clock clock) => Advance(DeltaOf(clock));

    /// <summary>Advances the tracks by <paramref name="delta"/> seconds as given (no time scale applied), then poses the bones.</summary>
    public void Advance(float delta)
    {
        CatchUp();
        if (_held != null)
        {
            AdvanceHeld(delta);
            return;
        }

        if (State is not { } state || TryAdvanceQuietly(state, delta))
        {
            return;
        }

        state.Update(delta);
        CaptureTracks(state);
    }

    /// <summary>
    /// Advances the skeleton now, as <see cref="Advance(Clock)"/> would, if that calls nobody, and
    /// remembers it was advanced in <paramref name="pass"/> at <paramref name="slot"/>. A held one
    /// then sits the next passes out on <paramref name="log"/>. Touches nothing but this skeleton, its
    /// state, its entry and its own place in the log, so skeletons may take it on several threads.
    /// </summary>
    internal bool TryAdvanceAhead(Clock clock, uint pass, int slot, HeldDeltas? log = null)
    {
        if (_sittingOut is { } sat)
        {
            // Its place was forgotten (the list changed) or its round came: it adds the frames it sat
            // out, this pass's among them, and sits out again from the place it holds now.
            CatchUp();
            (_aheadPass, _aheadSlot) = (pass, slot);
            sat.SitOut(slot);
            return true;
        }

        var delta = DeltaOf(clock);
        var advanced = true;
        if (_held != null)
        {
            AdvanceHeld(delta);
        }
        else if (State is { } state)
        {
            advanced = TryAdvanceQuietly(state, delta);
        }

        (_aheadPass, _aheadSlot) = advanced ? (pass, slot) : (0u, 0);
        if (advanced && _held != null && log != null)
        {
            _sittingOut = log;
            _summedTo = log.End;
            log.SitOut(slot);
        }

        return advanced;
    }

    /// <summary>Whether <see cref="TryAdvanceAhead"/> advanced this skeleton in <paramref name="pass"/> from the place it holds now.</summary>
    internal bool WasAdvancedAhead(uint pass, int slot) => (_aheadPass == pass || _sittingOut != null) && _aheadSlot == slot;

    /// <summary>The held entry's time, for the entry's own reading of it.</summary>
    internal float HeldTime
    {
        get
        {
            CatchUp();
            return _heldTime;
        }
    }

    /// <summary>Gives the held entry its time back; from then on the full advance runs until the next quiet one.</summary>
    internal void ReleaseHeld()
    {
        if (_held is not { } entry)
        {
            return;
        }

        StandUp();
        NoteHeld();
        entry.Holder = null;
        entry.OwnTrackTime = _heldTime;
        if (_state != null)
        {
            _state.Holder = null;
        }

        _held = null;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (WorldOrNull is { } world)
        {
            AnimationSystem.Of(world);
        }

        if (State is { } state && _startingAnimation != null && state.GetCurrent(0) == null)
        {
            state.SetAnimation(0, _startingAnimation, Loop);
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        StandUp();

        // Back in a list later, it holds a new place in it and has had no advance of that pass.
        _aheadPass = 0;
    }

    /// <summary>
    /// Nobody was called, so nothing changed the entry since it moved: its note is taken now, while it
    /// is at hand, instead of in a second walk over the tracks.
    /// </summary>
    private bool TryAdvanceQuietly(AnimationState state, float delta)
    {
        if (!state.TryUpdateQuietly(delta, out var sole))
        {
            return false;
        }

        CaptureSole(sole);
        if (sole != null)
        {
            Hold(state, sole);
        }

        return true;
    }

    /// <summary>Takes the time of a sole entry that has just advanced quietly, with all its next advance reads.</summary>
    private void Hold(AnimationState state, TrackEntry entry)
    {
        var animation = entry.Animation;
        (_heldTime, _heldStateScale, _heldEntryScale, _heldLoop) = (entry.OwnTrackTime, state.TimeScale, entry.TimeScale, entry.Loop);
        (_heldDuration, _heldMotion, _heldAmplitude) = (animation.Duration, animation.Motion, animation.Amplitude);
        entry.Holder = this;
        state.Holder = this;
        _held = entry;
    }

    /// <summary>
    /// The quiet advance and its note on the held copies: the same products, sum and quotient as
    /// <see cref="AnimationState.TryUpdateQuietly"/> and <see cref="TryNote"/> (a held entry has a length).
    /// </summary>
    /// <summary>Adds the steps of the frames sat out, in their order, as the passes would have.</summary>
    private void CatchUp()
    {
        if (_sittingOut is not { } log)
        {
            return;
        }

        var end = log.End;
        if (end - _summedTo > HeldDeltas.Capacity)
        {
            throw new InvalidOperationException($"Skeleton '{GameObject.Name}' sat out more frames than are kept.");
        }

        for (var frame = _summedTo; frame < end; frame++)
        {
            AdvanceHeld(log.Delta(frame, _useUnscaledTime) * _timeScale);
        }

        _summedTo = end;
    }

    /// <summary>Stops sitting passes out: up to date, and advanced in the last pass at the place it sat in, as a pass would have left it.</summary>
    private void StandUp()
    {
        if (_sittingOut is not { } log)
        {
            return;
        }

        CatchUp();
        log.Return(_aheadSlot);
        _aheadPass = log.LastPass;
        _sittingOut = null;
    }

    private void AdvanceHeld(float delta)
    {
        delta *= _heldStateScale;
        _heldTime += delta * _heldEntryScale;
        _heldNotePending = true;
        _posePending = true;
    }

    /// <summary>The held entry's note as of its time now, when it was not taken since the time moved.</summary>
    private void NoteHeld()
    {
        if (!_heldNotePending)
        {
            return;
        }

        _heldNotePending = false;
        var time = _heldTime;
        if (time < 0f || _heldMotion == PoseMotion.Still)
        {
            _firstTrackPose = default;
            _trackPoseCount = 0;
        }
        else
        {
            var duration = _heldDuration;
            _firstTrackPose = new TrackPose(_heldMotion, TrackEntry.TimeWithin(time, duration, _heldLoop) / duration, _heldAmplitude);
            _trackPoseCount = 1;
        }
    }

    /// <summary>This skeleton's step of the clock: its own time scale on the scaled or the real delta.</summary>
    private float DeltaOf(Clock clock) => (_useUnscaledTime ? clock.UnscaledDeltaTime : clock.DeltaTime) * _timeScale;

    private void Initialize(bool resetSlots)
    {
        ReleaseHeld();
        _state = null;
        _posePending = false;
        if (_data == null)
        {
            _bones = [];
            _attachments = [];
            return;
        }

        _state = new AnimationState(_data);
        var slotsFit = _attachments.Length == _data.Slots.Count;
        SetToSetupPose();
        if (resetSlots || !slotsFit)
        {
            SetSlotsToSetupPose();
        }
    }

    private void EnsureBuffers()
    {
        if (_bones.Length != _data!.Bones.Count)
        {
            _bones = new BonePose[_data.Bones.Count];
        }

        if (_attachments.Length != _data.Slots.Count)
        {
            _attachments = new int[_data.Slots.Count];
        }
    }

    private void CaptureTracks(AnimationState state)
    {
        var count = 0;
        for (var track = 0; track < state.TrackCount; track++)
        {
            if (!TryNote(state.GetCurrent(track), out var pose))
            {
                continue;
            }

            if (count == 0)
            {
                _firstTrackPose = pose;
            }
            else
            {
                if (_trackPoses.Length < state.TrackCount)
                {
                    _trackPoses = new TrackPose[state.TrackCount];
                }

                _trackPoses[count] = pose;
            }

            count++;
        }

        _trackPoseCount = count;
        _posePending = true;
    }

    /// <summary><see cref="CaptureTracks"/> for a state whose only entry, if any, plays on track 0 and has a length.</summary>
    private void CaptureSole(TrackEntry? entry)
    {
        var shows = TryNote(entry, out _firstTrackPose);
        _trackPoseCount = shows ? 1 : 0;
        _posePending = true;
    }

    /// <summary>What a track's entry shows now; false for none, one still waiting out its delay, or a still motion.</summary>
    private static bool TryNote(TrackEntry? entry, out TrackPose pose)
    {
        if (entry == null || entry.TrackTime < 0f || entry.Animation.Motion == PoseMotion.Still)
        {
            pose = default;
            return false;
        }

        var animation = entry.Animation;
        var duration = animation.Duration;
        pose = new TrackPose(animation.Motion, duration > 0f ? entry.AnimationTime / duration : 0f, animation.Amplitude);
        return true;
    }

    private void PoseIfPending()
    {
        CatchUp();
        if (!_posePending)
        {
            return;
        }

        _posePending = false;
        NoteHeld();
        var bones = _data!.Bones;
        for (var i = 0; i < bones.Count; i++)
        {
            var offset = Vector2.Zero;
            var rotation = 0f;
            var scale = Vector2.One;
            for (var t = 0; t < _trackPoseCount; t++)
            {
                ref readonly var track = ref t == 0 ? ref _firstTrackPose : ref _trackPoses[t];
                var (o, r, s) = ProceduralPose.Evaluate(track.Motion, bones[i].Role, track.Phase, track.Amplitude);
                offset += o;
                rotation += r;
                scale *= s;
            }

            Pose(i, offset, rotation, scale);
        }
    }

    private readonly record struct TrackPose(PoseMotion Motion, float Phase, float Amplitude);

    /// <summary>Places a bone from its setup pose plus a procedural change, after its parent (parents come first in the list).</summary>
    private void Pose(int index, Vector2 offset, float rotation, Vector2 scale)
    {
        var data = _data!.Bones[index];
        BonePose? parent = data.Parent < 0 || data.Parent >= index ? null : _bones[data.Parent];
        _bones[index] = BonePose.Place(data, parent, offset, rotation, scale);
    }
}
