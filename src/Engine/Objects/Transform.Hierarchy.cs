/*
 * Changes a transform's place in the tree: its parent, its order among siblings and its scene. A
 * transform is listed either in its parent's children or among its scene's roots, and SetParent
 * moves it between the two before it reports the change and refreshes the active state. TakeOver
 * and DetachForDestroy edit the links directly, without reporting, for replacement and
 * destruction.
 */
using System.Numerics;

namespace Wavebreak.Engine.Objects;

public partial class Transform
{
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent) return;
        // IsChildOf also counts the transform itself, so this refuses self-parenting as well as
        // cycles, which would make the upward walks endless.
        if (newParent is not null && newParent.IsChildOf(this))
            throw new InvalidOperationException($"{gameObject.name} can't be parented under its own child");
        // Read before the links change, because these getters work through the current parent.
        var worldPos = position;
        var worldRot = rotation;
        var worldScale = lossyScale;

        if (_parent is null) gameObject.scene.RemoveRoot(gameObject);
        else _parent._children.Remove(this);

        _parent = newParent;
        if (newParent is null)
        {
            gameObject.scene.AddRoot(gameObject);
        }
        else
        {
            newParent._children.Add(this);
            // The whole subtree follows, so parent and children share one scene.
            MoveToScene(newParent.gameObject.scene);
        }

        if (worldPositionStays)
        {
            // Solves for the local values that give the old world place under the new parent.
            // World scale 2 under a parent of scale 4 becomes local scale 0.5. Without
            // worldPositionStays the local values stay and the object moves.
            _localPosition = newParent is null ? worldPos : newParent.InverseTransformPoint(worldPos);
            _localRotation = newParent is null ? worldRot : Quaternion.Inverse(newParent.rotation) * worldRot;
            var ps = newParent?.lossyScale ?? Vector3.One;
            _localScale = Divide(worldScale, ps);
        }
        Changed();
        OnParentChanged();
        // Comes last, so any component code it triggers sees the final parent and position.
        gameObject.RefreshActive(newParent?.gameObject.activeInHierarchy ?? true);
    }

    protected virtual void OnParentChanged() { }

    public int GetSiblingIndex()
    {
        if (_parent is not null) return _parent._children.IndexOf(this);
        return gameObject.scene.RootIndexOf(gameObject);
    }

    public void SetSiblingIndex(int index)
    {
        if (_parent is null)
        {
            gameObject.scene.MoveRoot(gameObject, index);
        }
        else
        {
            var list = _parent._children;
            list.Remove(this);
            // Clamped against the list after removal, so int.MaxValue lands at the end and
            // negative values at the front.
            list.Insert(Math.Clamp(index, 0, list.Count), this);
        }
        Changed();
        OnParentChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    internal void MoveToScene(Scenes.Scene scene)
    {
        gameObject.scene = scene;
        foreach (var child in _children) child.MoveToScene(scene);
    }

    /// <summary>Takes the place of the object's plain transform when a UI transform is added.</summary>
    internal void TakeOver(Transform old)
    {
        _parent = old._parent;
        _localPosition = old._localPosition;
        _localRotation = old._localRotation;
        _localScale = old._localScale;
        if (_parent is not null)
        {
            // Reuses the old slot, which keeps the sibling order.
            var i = _parent._children.IndexOf(old);
            _parent._children[i] = this;
        }
        foreach (var child in old._children)
        {
            _children.Add(child);
            child._parent = this;
        }
        // Emptied only after each child points at the new transform, leaving the old one with no
        // links into the tree.
        old._children.Clear();
        old._parent = null;
        old.IsDestroyed = true;
    }

    internal void DetachForDestroy()
    {
        if (_parent is not null)
        {
            _parent._children.Remove(this);
            _parent = null;
        }
    }
}
