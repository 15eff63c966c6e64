/*
 * Stores an object's pose relative to its parent and derives world values on demand by walking up
 * the parent chain, with nothing cached. World-space setters convert the given value through the
 * parent and store the local result, so moving a parent carries its children along. SetParent
 * updates both sides of the link, the child's parentTransform and the parent's children list, then
 * tells the host. The matrices use row vectors, so they combine local first and parent last, while
 * quaternions combine parent first and local last.
 */
using System.Collections;
using M4 = System.Numerics.Matrix4x4;

namespace DayJob.Engine;

/// <summary>Position, rotation and scale of an object relative to its parent.</summary>
public sealed class Transform : Component, IEnumerable<Transform>
{
    Vector3 lp;
    Quaternion lr = Quaternion.identity;
    Vector3 ls = Vector3.one;
    Transform? parentTransform;
    /// <summary>
    /// The list order is the sibling order that GetChild, GetSiblingIndex and Find go by.
    /// </summary>
    internal readonly List<Transform> children = new();

    public Vector3 localPosition { get => lp; set => lp = value; }
    /// <summary>
    /// Normalizing on write stops rounding errors from building up when Rotate multiplies onto the
    /// stored value again and again.
    /// </summary>
    public Quaternion localRotation { get => lr; set => lr = value.Normalized(); }
    public Vector3 localScale { get => ls; set => ls = value; }

    public Vector3 localEulerAngles
    {
        get => lr.eulerAngles;
        set => lr = Quaternion.Euler(value);
    }

    public Transform? parent
    {
        get => parentTransform;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parentTransform is not null) t = t.parentTransform;
            return t;
        }
    }

    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    /// <summary>
    /// A transform without a parent reports 0.
    /// </summary>
    public int GetSiblingIndex() => parentTransform?.children.IndexOf(this) ?? 0;

    public void SetAsLastSibling()
    {
        if (parentTransform is null) return;
        parentTransform.children.Remove(this);
        parentTransform.children.Add(this);
    }

    /// <summary>Child by name, or by a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        // Segment by segment without splitting: animators look their tracks up on every clip change.
        Transform? t = this;
        // For "Arm/Hand", the first pass finds the slash at 3 and matches "Arm"; the second starts
        // at 4, finds no slash, matches "Hand" and returns it.
        int start = 0;
        while (true)
        {
            int slash = path.IndexOf('/', start);
            var part = slash < 0 ? path.AsSpan(start) : path.AsSpan(start, slash - start);
            Transform? next = null;
            // The first child with a matching name wins. The search doesn't go back to a later
            // sibling of the same name if a deeper segment then fails.
            foreach (var c in t.children)
                if (part.SequenceEqual(c.gameObject.name)) { next = c; break; }
            if (next is null) return null;
            t = next;
            if (slash < 0) return t;
            start = slash + 1;
        }
    }

    /// <summary>
    /// A transform counts as a child of itself, which lets SetParent reject self-parenting and
    /// cycles with one test. A cycle would make the parent walks here endless.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parentTransform)
            if (t == other) return true;
        return false;
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parentTransform) return;
        if (newParent is not null && newParent.IsChildOf(this))
            throw new InvalidOperationException($"Cannot parent {name} under its own child {newParent.name}.");
        // The world pose has to be read before the links change, because these getters go through
        // the current parent.
        Vector3 wp = position;
        Quaternion wr = rotation;
        Vector3 wsc = lossyScale;
        parentTransform?.children.Remove(this);
        parentTransform = newParent;
        newParent?.children.Add(this);
        if (worldPositionStays)
        {
            // These setters now convert through the new parent. Scale has no world setter, so it
            // is divided per axis: world scale 2 under a parent of world scale 4 becomes local
            // 0.5.
            position = wp;
            rotation = wr;
            Vector3 ps = newParent?.lossyScale ?? Vector3.one;
            ls = new Vector3(Div(wsc.x, ps.x), Div(wsc.y, ps.y), Div(wsc.z, ps.z));
        }
        // Runs even when the world pose isn't kept, and after both links are updated, so the host
        // sees the new parent chain.
        gameObject.host.RefreshActivation(gameObject);
    }

    /// <summary>
    /// A parent axis scaled to zero can't be divided out, so the world value is kept as it is
    /// instead of becoming infinite or NaN.
    /// </summary>
    static float Div(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    public Vector3 position
    {
        get => parentTransform is null ? lp : parentTransform.TransformPoint(lp);
        set => lp = parentTransform is null ? value : parentTransform.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get => parentTransform is null ? lr : parentTransform.rotation * lr;
        // World rotation is parent * local, so the local part is the parent's inverse * world.
        set => lr = (parentTransform is null ? value : Quaternion.Inverse(parentTransform.rotation) * value).Normalized();
    }

    public Vector3 eulerAngles
    {
        get => rotation.eulerAngles;
        set => rotation = Quaternion.Euler(value);
    }

    /// <summary>Approximate world scale (exact without skew).</summary>
    public Vector3 lossyScale
    {
        get
        {
            // Multiplies axis by axis and ignores the rotations between levels: (2, 1, 1) under a
            // parent scaled by 3 gives (6, 3, 3).
            var s = ls;
            for (var p = parentTransform; p is not null; p = p.parentTransform)
                s = Vector3.Scale(s, p.ls);
            return s;
        }
    }

    public Vector3 right => rotation * Vector3.right;
    public Vector3 up => rotation * Vector3.up;
    public Vector3 forward
    {
        get => rotation * Vector3.forward;
        set => rotation = Quaternion.LookRotation(value);
    }

    /// <summary>Local-to-parent matrix in System.Numerics' row-vector form (v * M).</summary>
    public M4 localMatrix
        => M4.CreateScale(ls.ToNumerics()) * M4.CreateFromQuaternion(lr.ToNumerics()) * M4.CreateTranslation(lp.ToNumerics());

    /// <summary>Local-to-world matrix in System.Numerics' row-vector form (v * M).</summary>
    public M4 localToWorldMatrix
        => parentTransform is null ? localMatrix : localMatrix * parentTransform.localToWorldMatrix;

    /// <summary>
    /// Inversion fails when the matrix is singular, as with a zero scale. Identity is then used, so
    /// InverseTransformPoint returns its input and the position setter stores the world value as
    /// local.
    /// </summary>
    public M4 worldToLocalMatrix => M4.Invert(localToWorldMatrix, out var inv) ? inv : M4.Identity;

    public Vector3 TransformPoint(Vector3 p)
        => Vector3.FromNumerics(System.Numerics.Vector3.Transform(p.ToNumerics(), localToWorldMatrix));

    public Vector3 InverseTransformPoint(Vector3 p)
        => Vector3.FromNumerics(System.Numerics.Vector3.Transform(p.ToNumerics(), worldToLocalMatrix));

    /// <summary>
    /// Applies rotation alone, so the length of the vector is kept whatever the scale.
    /// </summary>
    public Vector3 TransformDirection(Vector3 d) => rotation * d;
    public Vector3 InverseTransformDirection(Vector3 d) => Quaternion.Inverse(rotation) * d;

    /// <summary>
    /// TransformNormal leaves out the translation but applies rotation and scale, so the length can
    /// change.
    /// </summary>
    public Vector3 TransformVector(Vector3 v)
        => Vector3.FromNumerics(System.Numerics.Vector3.TransformNormal(v.ToNumerics(), localToWorldMatrix));

    /// <summary>
    /// Delta is in world units in both modes; Self turns it by the world rotation but does not
    /// scale it.
    /// </summary>
    public void Translate(Vector3 delta, Space relativeTo = Space.Self)
        => position += relativeTo == Space.Self ? rotation * delta : delta;

    public void Rotate(Vector3 euler, Space relativeTo = Space.Self)
    {
        var q = Quaternion.Euler(euler);
        // Multiplying on the right turns about the object's own axes; multiplying the world
        // rotation on the left turns about world axes.
        if (relativeTo == Space.Self) localRotation = lr * q;
        else rotation = q * rotation;
    }

    public void Rotate(float x, float y, float z, Space relativeTo = Space.Self) => Rotate(new Vector3(x, y, z), relativeTo);

    public void Rotate(Vector3 axis, float degrees, Space relativeTo = Space.Self)
    {
        if (relativeTo == Space.Self) localRotation = lr * Quaternion.AngleAxis(degrees, axis);
        else rotation = Quaternion.AngleAxis(degrees, axis) * rotation;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var q = Quaternion.AngleAxis(degrees, axis);
        // Swings the offset from the point, then turns the object by the same amount. A yaw of 90
        // about the origin takes (0, 0, 1) to (1, 0, 0).
        position = point + q * (position - point);
        rotation = q * rotation;
    }

    public void LookAt(Vector3 worldPosition) => LookAt(worldPosition, Vector3.up);

    public void LookAt(Vector3 worldPosition, Vector3 worldUp)
    {
        var dir = worldPosition - position;
        // A target closer than about 1e-6 units gives no usable direction, so the current rotation
        // stays.
        if (dir.sqrMagnitude > 1e-12f) rotation = Quaternion.LookRotation(dir, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.position);

    /// <summary>
    /// Enumerates a copy, so a loop body can reparent or reorder children without invalidating the
    /// enumerator.
    /// </summary>
    public IEnumerator<Transform> GetEnumerator() => children.ToList().GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
