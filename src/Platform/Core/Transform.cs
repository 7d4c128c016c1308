/*
 * Keeps a tree of poses: each node stores a position, rotation and scale relative to its parent,
 * and world values are worked out by going up the parent chain. The world matrix is cached and
 * rebuilt when next read after a change. Writes to the pose or the parent end in MarkChanged,
 * which marks the node and its whole subtree stale. Parent links and child lists are two sides of
 * one relation, so SetParent and the two silent methods change both together.
 */
using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// Position, rotation and scale of a game object, relative to its parent.
/// Rotations are quaternions; Euler angles are degrees applied z, then x, then y,
/// and read back in [0, 360).
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Transform? _parent;
    private Matrix4x4 _world = Matrix4x4.Identity;
    private bool _worldDirty = true;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public string Name => GameObject.Name;
    public Transform? Parent => _parent;
    public Transform Root { get { var t = this; while (t._parent != null) t = t._parent; return t; } }
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    /// <summary>
    /// This is the live list, not a copy, so reparenting a child inside a foreach over it makes the
    /// enumeration throw.
    /// </summary>
    public IReadOnlyList<Transform> Children => _children;
    public int SiblingIndex => _parent == null ? 0 : _parent._children.IndexOf(this);

    /// <summary>Raised by every write to this transform or a parent; code clears it.</summary>
    public bool HasChanged { get; set; }

    /// <summary>Bumped on every change, so caches can tell a transform moved.</summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkChanged(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); MarkChanged(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkChanged(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => Euler.FromQuaternion(_localRotation);
        set => LocalRotation = Euler.ToQuaternion(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_worldDirty)
            {
                // System.Numerics multiplies row vectors, so the leftmost matrix acts first:
                // scale, then rotation, then translation. With scale 2, a 90 degree z turn and
                // position (5, 0, 0), the local point (1, 0, 0) becomes (2, 0, 0), then (0, 2, 0),
                // then (5, 2, 0).
                var local = Matrix4x4.CreateScale(_localScale)
                            * Matrix4x4.CreateFromQuaternion(_localRotation)
                            * Matrix4x4.CreateTranslation(_localPosition);
                _world = _parent == null ? local : local * _parent.LocalToWorld;
                _worldDirty = false;
            }
            return _world;
        }
    }

    public Vector3 Position
    {
        // The local position is a point in the parent's space, so this node's own scale and
        // rotation play no part.
        get => _parent == null ? _localPosition : Vector3.Transform(_localPosition, _parent.LocalToWorld);
        set => LocalPosition = _parent == null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => _parent == null ? _localRotation : Quaternion.Concatenate(_localRotation, _parent.Rotation);
        // Concatenate applies its first argument first, so the getter goes local then parent, and
        // this undoes the parent's turn after the world one.
        set => LocalRotation = _parent == null ? value : Quaternion.Concatenate(value, Quaternion.Inverse(_parent.Rotation));
    }

    public Vector3 EulerAngles
    {
        get => Euler.FromQuaternion(Rotation);
        set => Rotation = Euler.ToQuaternion(value);
    }

    /// <summary>World scale as the product of the scales up the chain (rotation skew ignored).</summary>
    public Vector3 LossyScale => _parent == null ? _localScale : _localScale * _parent.LossyScale;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        if (!Matrix4x4.Invert(LocalToWorld, out var inverse))
        {
            // A zero scale collapses the space; keep the offset from the origin only.
            return world - Position;
        }
        return Vector3.Transform(world, inverse);
    }

    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Rotates about the world z axis by degrees (2D turn).</summary>
    public void RotateZ(float degrees) =>
        LocalRotation = Quaternion.Concatenate(_localRotation, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f));

    public void SetParent(Transform? parent) => SetParent(parent, true);

    /// <summary>Moves this transform under a new parent (null: to the root), keeping its world pose when asked.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays)
    {
        if (parent == _parent) return;
        if (GameObject.Scene != null) GameObject.Engine.CheckNotDrawing($"moving \"{Name}\" to a new parent");
        // The walk begins at the new parent itself, so parenting to itself is refused too. It runs
        // before any link changes, so a throw leaves the tree as it was.
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"\"{Name}\" cannot become a child of its own descendant \"{parent?.Name}\"");

        bool wasActive = GameObject.ActiveInHierarchy;
        // World values derive from the current parent chain, so they must be read before the links
        // change.
        Vector3 pos = Position, scale = LossyScale;
        Quaternion rot = Rotation;
        var oldRoot = Root;

        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);

        if (worldPositionStays)
        {
            var parentScale = parent?.LossyScale ?? Vector3.One;
            // The fields are written directly, not through the properties, so the subtree is
            // marked once, below. A world scale of 6 under a parent scale of 2 gives a local scale
            // of 3.
            _localPosition = parent == null ? pos : parent.InverseTransformPoint(pos);
            _localRotation = parent == null ? rot : Quaternion.Concatenate(rot, Quaternion.Inverse(parent.Rotation));
            _localScale = new Vector3(Div(scale.X, parentScale.X), Div(scale.Y, parentScale.Y), Div(scale.Z, parentScale.Z));
        }
        MarkChanged();
        GameObject.OnParentChanged(oldRoot);
        bool isActive = GameObject.ActiveInHierarchy;
        if (wasActive != isActive) GameObject.Engine.OnHierarchyActiveChanged(GameObject, isActive);
    }

    public void SetSiblingIndex(int index)
    {
        if (_parent == null) return;
        _parent._children.Remove(this);
        // The node is already out of the list, so Count is the number of its siblings and a valid
        // insert position. Among three children, int.MaxValue clamps to 2, which is last.
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>A direct child by exact name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            // The first child with a matching name wins and there is no backtracking: "a/b" gives
            // null if the first "a" lacks a "b", even if a second "a" has one.
            t = t._children.FirstOrDefault(c => c.Name == part);
            if (t == null) return null;
        }
        return t;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this node, so a transform counts as a child of itself.
        for (var t = this; t != null; t = t._parent) if (t == other) return true;
        return false;
    }

    internal void DetachFromParentSilently()
    {
        // Local values stay as they are, so the world pose may jump; unlike SetParent, no activity
        // change is reported.
        _parent?._children.Remove(this);
        _parent = null;
        MarkChanged();
    }

    internal void AddChildSilently(Transform child)
    {
        // The child must have no parent beforehand, since it is not taken out of another list
        // here.
        child._parent = this;
        _children.Add(child);
        child.MarkChanged();
    }

    private void MarkChanged()
    {
        HasChanged = true;
        Version++;
        _worldDirty = true;
        // Recurses even into nodes already stale, because Version and HasChanged must register
        // each write.
        for (int i = 0; i < _children.Count; i++) _children[i].MarkChanged();
    }

    /// <summary>
    /// A zero parent scale keeps the world scale as the local one, avoiding infinity or NaN.
    /// </summary>
    private static float Div(float a, float b) => b == 0 ? a : a / b;
}
