namespace DayJob.Engine;

/// <summary>
/// The local extent of each primitive at scale 1, centred on the object: cube, sphere 1 across;
/// cylinder and capsule 1 across and 2 tall; plane 1 × 1 in x and z (flat, facing +y); quad 1 × 1 in
/// x and y (facing −z, toward a default camera). The renderer and the colliders use the same sizes.
/// </summary>
public static class PrimitiveBounds
{
    public static Vector3 LocalSize(PrimitiveType p) => p switch
    {
        PrimitiveType.Cube => new Vector3(1f, 1f, 1f),
        PrimitiveType.Sphere => new Vector3(1f, 1f, 1f),
        PrimitiveType.Cylinder => new Vector3(1f, 2f, 1f),
        PrimitiveType.Capsule => new Vector3(1f, 2f, 1f),
        PrimitiveType.Plane => new Vector3(1f, 0f, 1f),
        PrimitiveType.Quad => new Vector3(1f, 1f, 0f),
        PrimitiveType.Cone => new Vector3(1f, 1f, 1f),
        PrimitiveType.HemiSphere => new Vector3(1f, 0.5f, 1f),
        PrimitiveType.Torus => new Vector3(1f, 0.25f, 1f),
        _ => Vector3.one,
    };
}
