using System.Runtime.Intrinsics;

namespace Stalwen.Engine.Objects;

/// <summary>
/// Position, rotation and scale of an object, local to its parent, with the world pose derived and
/// cached until something above it moves.
/// </summary>
public sealed class Transform
{
    // Most transforms never have a child (a crowd's hurt boxes and looks, a screen's labels): they all
    // read this one empty list, and a transform makes its own when its first child comes.
    private static readonly SlotList<Transform> NoChildren = NewChildren();
    private SlotList<Transform>? _children;
    private Transform? _parent;

    // The board this transform's pose lives on while it is watched, if any (see TransformBoard).
    private TransformBoardLink _boardLink = new() { Slot = -1 };

    // The local position, pose version and flags while no board holds them; read and written through
    // Home, which is the board's slot while one does.
    private TransformPose _ownPose = TransformPose.Unmoved;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    private Vector3 _worldScale = Vector3.One;

    internal Transform(GameObject gameObject) => GameObject = gameObject;

    public GameObject GameObject { get; }

    public Transform? Parent => _parent;

    public int ChildCount => Kids.Count;

    /// <summary>Makes room for <paramref name="count"/> children, so parenting that many here later grows nothing.</summary>
    public void ReserveChildren(int count) => OwnChildren.Reserve(count);

    public Transform Root => _parent == null ? this : _parent.Root;

    public Transform GetChild(int index) => Kids[index];

    /// <summary>The children in sibling order. Do not change the hierarchy while walking it.</summary>
    public SlotList<Transform> Children => Kids;

    private SlotList<Transform> Kids => _children ?? NoChildren;

    private SlotList<Transform> OwnChildren => _children ??= NewChildren();

    internal int SlotInParent { get; set; } = -1;

    /// <summary>The board that holds this transform's pose, and its slot there (see <see cref="TransformBoard"/>).</summary>
    internal TransformBoard? Board => _boardLink.Board;

    internal int BoardSlot => _boardLink.Slot;

    /// <summary>
    /// Counts changes to this transform's own local pose and parent (not its ancestors'), so a root's
    /// world pose is unchanged while it stays the same.
    /// </summary>
    internal uint PoseVersion => Home.Version;

    // Where the local position, version and flags are: the board's slot while one holds them, so a pass
    // over a crowd moves them there without touching this object; the transform's own fields otherwise.
    private ref TransformPose Home
    {
        get
        {
            var board = _boardLink.Board;
            if (board == null)
            {
                return ref _ownPose;
            }

            return ref board.PoseAt(_boardLink.Slot);
        }
    }

    public Vector3 LocalPosition
    {
        get => Home.LocalPosition;
        set
        {
            Home.LocalPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkDirty();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => Mathematics.Rotation.ToEuler(_localRotation);
        set => LocalRotation = Mathematics.Rotation.Euler(value);
    }

    public Vector3 Position
    {
        get
        {
            if (_parent == null)
            {
                return Home.LocalPosition;
            }

            Refresh();
            return _localToWorld.Translation;
        }
        set
        {
            if (_parent == null)
            {
                LocalPosition = value;
                return;
            }

            Matrix4x4.Invert(_parent.LocalToWorld, out var inverse);
            LocalPosition = Vector3.Transform(value, inverse);
        }
    }

    public Quaternion Rotation
    {
        get
        {
            if (_parent == null)
            {
                return _localRotation;
            }

            Refresh();
            return _worldRotation;
        }
        set
        {
            if (_parent == null)
            {
                LocalRotation = value;
                return;
            }

            LocalRotation = Quaternion.Concatenate(value, Quaternion.Inverse(_parent.Rotation));
        }
    }

    public Vector3 EulerAngles
    {
        get => Mathematics.Rotation.ToEuler(Rotation);
        set => Rotation = Mathematics.Rotation.Euler(value);
    }

    /// <summary>The world scale, ignoring any skew from rotated, unevenly scaled parents.</summary>
    public Vector3 LossyScale
    {
        get
        {
            if (_parent == null)
            {
                return _localScale;
            }

            Refresh();
            return _worldScale;
        }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return _localToWorld;
        }
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Mathematics.Rotation.LookRotation(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        Matrix4x4.Invert(LocalToWorld, out var inverse);
        return Vector3.Transform(worldPoint, inverse);
    }

    public Vector3 TransformDirection(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);

    public Vector3 InverseTransformDirection(Vector3 worldDirection) => Vector3.Transform(worldDirection, Quaternion.Inverse(Rotation));

    /// <summary>Turns the object by Euler angles about its own axes, or about the world axes.</summary>
    public void Rotate(Vector3 eulerDegrees, bool worldSpace = false)
    {
        var delta = Mathematics.Rotation.Euler(eulerDegrees);
        if (worldSpace)
        {
            Rotation = Quaternion.Concatenate(Rotation, delta);
        }
        else
        {
            LocalRotation = Quaternion.Concatenate(delta, _localRotation);
        }
    }

    public void RotateAround(Vector3 axis, float degrees, bool worldSpace = false)
    {
        var delta = Mathematics.Rotation.AngleAxis(degrees, axis);
        Rotation = worldSpace ? Quaternion.Concatenate(Rotation, delta) : Quaternion.Concatenate(delta, Rotation);
    }

    public void LookAt(Vector3 worldTarget) => Rotation = Mathematics.Rotation.LookRotation(worldTarget - Position);

    /// <summary>Resets the local pose to the parent's own.</summary>
    public void ResetLocal()
    {
        Home.LocalPosition = Vector3.Zero;
        _localRotation = Quaternion.Identity;
        _localScale = Vector3.One;
        MarkDirty();
    }

    /// <summary>
    /// Moves this object under a new parent (null: the scene root). With <paramref name="worldPositionStays"/>
    /// the world pose is kept, else the local values are. A UI object always keeps its local values.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == _parent)
        {
            return;
        }

        // A rectangle is laid out from its parent's rectangle, not from the world pose: keeping the
        // pose would turn the two parents' difference into a move (NaN under a parent scaled to
        // nothing, as a popup is while it opens) and a scale of the rectangle.
        if (worldPositionStays && GameObject.GetComponent<UI.Core.RectTransform>() != null)
        {
            worldPositionStays = false;
        }

        for (var p = parent; p != null; p = p._parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"'{GameObject.Name}' cannot become a child of its own descendant.");
            }
        }

        Vector3 position = default;
        Quaternion rotation = default;
        Vector3 scale = default;
        if (worldPositionStays)
        {
            position = Position;
            rotation = Rotation;
            scale = LossyScale;
        }

        _parent?._children?.Remove(this);
        _parent = parent;
        parent?.OwnChildren.Add(this);
        MarkDirty();

        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Divide(scale.X, parentScale.X), Divide(scale.Y, parentScale.Y), Divide(scale.Z, parentScale.Z));
        }

        GameObject.OnParentChanged();
    }

    public int GetSiblingIndex()
    {
        if (_parent != null)
        {
            return _parent.Kids.IndexOf(this);
        }

        return GameObject.Scene?.RootIndexOf(GameObject) ?? 0;
    }

    public void SetSiblingIndex(int index)
    {
        if (_parent == null)
        {
            GameObject.Scene?.MoveRoot(GameObject, index);
            return;
        }

        // Past either end means first or last, as SetAsLastSibling asks with the largest index.
        var siblings = _parent.OwnChildren;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t._parent)
        {
            if (t == other)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A direct child by name, or a descendant by a path such as "Body/Arm".</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.Kids)
            {
                if (child.GameObject.Name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next == null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    internal void DetachSilently()
    {
        _parent?._children?.Remove(this);
        _parent = null;
        MarkDirty();
    }

    /// <summary>Moves this transform's pose onto <paramref name="board"/>'s <paramref name="slot"/>, which holds it from now on.</summary>
    internal void MovePoseTo(TransformBoard board, int slot)
    {
        board.PoseAt(slot) = _ownPose;
        _boardLink = new TransformBoardLink { Board = board, Slot = slot };
    }

    /// <summary>Takes the pose back from the board that held it, into the transform's own fields.</summary>
    internal void TakePoseBack()
    {
        _ownPose = Home;
        _boardLink = new TransformBoardLink { Slot = -1 };
    }

    // A change of the turn, the scale or the parent.
    private void MarkDirty()
    {
        ref var home = ref Home;
        home.IsRoot = _parent == null;
        home.PlainRoot = _parent == null && _localScale == Vector3.One &&
            _localRotation.AsVector128().AsUInt32() == Quaternion.Identity.AsVector128().AsUInt32();
        MarkMoved();
    }

    // A change of the pose that keeps the turn, the scale and the parent, or of an ancestor's pose.
    internal void MarkMoved()
    {
        ref var home = ref Home;
        home.Version++;

        // A transform is only ever refreshed after its parent, so below a dirty one everything is dirty.
        if (home.Dirty)
        {
            return;
        }

        home.Dirty = true;
        foreach (var child in Kids)
        {
            child.MarkMoved();
        }
    }

    private void Refresh()
    {
        if (!Home.Dirty)
        {
            return;
        }

        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(Home.LocalPosition);
        if (_parent == null)
        {
            _localToWorld = local;
            _worldRotation = _localRotation;
            _worldScale = _localScale;
        }
        else
        {
            _localToWorld = local * _parent.LocalToWorld;
            _worldRotation = Quaternion.Concatenate(_localRotation, _parent.Rotation);
            _worldScale = _localScale * _parent.LossyScale;
        }

        Home.Dirty = false;
    }

    private static float Divide(float a, float b) => b == 0f ? a : a / b;

    private static SlotList<Transform> NewChildren() => new(static t => t.SlotInParent, static (t, slot) => t.SlotInParent = slot);
}
