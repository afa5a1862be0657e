/*
 * Stores position, rotation and scale relative to the parent and computes world values on demand
 * by walking up the parents. World setters convert to local values and go through the local
 * setters, which end in Changed. Changed raises Version and calls the hook on this transform, then
 * does the same down through the children.
 */
using System.Numerics;

namespace Wavebreak.Engine.Objects;

/// <summary>Position, rotation and scale of an object, and its place in the hierarchy.</summary>
public partial class Transform : Component
{
    /// <summary>
    /// List order is sibling order, the one GetChild, Find and the tree searches follow.
    /// </summary>
    private readonly List<Transform> _children = [];
    private Transform? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    /// <summary>Bumped on every change of this transform or an ancestor; lets caches skip work.</summary>
    public int Version { get; private set; }

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent is not null) t = t._parent;
            return t;
        }
    }

    public int childCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    public IReadOnlyList<Transform> Children => _children;

    public Vector3 localPosition
    {
        get => _localPosition;
        // Reports a change even when the value is the same as before.
        set { _localPosition = value; Changed(); }
    }

    public Quaternion localRotation
    {
        get => _localRotation;
        set { _localRotation = value; Changed(); }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set { _localScale = value; Changed(); }
    }

    public Vector3 position
    {
        get => _parent is null ? _localPosition : _parent.TransformPoint(_localPosition);
        // Converts into the parent's space, so later moves of the parent carry the object along.
        set => localPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        // The right-hand factor applies first: the local turn, then the parent's. The setter
        // cancels the parent's turn from the left for the same reason.
        get => _parent is null ? _localRotation : _parent.rotation * _localRotation;
        set => localRotation = _parent is null ? value : Quaternion.Inverse(_parent.rotation) * value;
    }

    /// <summary>
    /// Multiplies axis by axis and leaves rotation out, so it is only approximate when a turned
    /// child sits under an unevenly scaled parent.
    /// </summary>
    public Vector3 lossyScale => _parent is null ? _localScale : _parent.lossyScale * _localScale;

    public Vector3 eulerAngles
    {
        // Angles are worked out from the quaternion, so they can read back differently from those
        // set: -90 returns as 270.
        get => EulerAngles.FromQuaternion(rotation);
        set => rotation = EulerAngles.ToQuaternion(value);
    }

    public Vector3 localEulerAngles
    {
        get => EulerAngles.FromQuaternion(_localRotation);
        set => localRotation = EulerAngles.ToQuaternion(value);
    }

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);

    /// <summary>
    /// Each assignment reports its own change, so Version rises by two and the hook runs twice.
    /// </summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        this.position = position;
        this.rotation = rotation;
    }

    public Vector3 TransformPoint(Vector3 point)
    {
        // Scale, then rotate, then move. With position (5,0,0), scale 2 and a 90° turn about z,
        // point (1,0,0) becomes (2,0,0), then (0,2,0), then (5,2,0).
        var local = _localPosition + Vector3.Transform(point * _localScale, _localRotation);
        return _parent is null ? local : _parent.TransformPoint(local);
    }

    public Vector3 InverseTransformPoint(Vector3 point)
    {
        // Undoes the ancestors first, outermost to innermost, then this transform's move, turn and
        // scale in the reverse of TransformPoint's order.
        var p = _parent is null ? point : _parent.InverseTransformPoint(point);
        return Divide(Vector3.Transform(p - _localPosition, Quaternion.Inverse(_localRotation)), _localScale);
    }

    /// <summary>The named child, or a descendant by a '/'-separated path.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in t._children)
            {
                // The first match is final, with no backtracking: for "a/b" with two children
                // named a, only the first is searched for b.
                if (child.gameObject.name == part) { next = child; break; }
            }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>
    /// True for the transform itself as well as for its descendants.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t._parent)
        {
            if (t == other) return true;
        }
        return false;
    }

    /// <summary>
    /// Runs after Version has risen and before the children are told, so a place corrected here is
    /// the one they see.
    /// </summary>
    protected virtual void OnTransformChanged() { }

    /// <summary>
    /// Lets a derived layout re-place itself from inside <see cref="OnTransformChanged"/> while a change is
    /// already being reported down the hierarchy, without reporting it a second time.
    /// </summary>
    protected void PlaceDuringChange(Vector3 localPosition) => _localPosition = localPosition;

    private void Changed()
    {
        Version++;
        OnTransformChanged();
        for (var i = 0; i < _children.Count; i++) _children[i].Changed();
    }

    /// <summary>
    /// An axis scaled to zero has no inverse; it yields 0 instead of infinity or NaN, which would
    /// spread into positions.
    /// </summary>
    private static Vector3 Divide(Vector3 v, Vector3 s) =>
        new(s.X == 0 ? 0 : v.X / s.X, s.Y == 0 ? 0 : v.Y / s.Y, s.Z == 0 ? 0 : v.Z / s.Z);
}
