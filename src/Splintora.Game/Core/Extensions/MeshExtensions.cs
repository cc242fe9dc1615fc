/*
 * Finds the lowest or highest vertex coordinate of a mesh on one axis. Each accessor calls Reach,
 * which boxes the vertices under a matrix: the identity for the mesh's own space, the transform's
 * matrix for the world. No result is kept, so each call goes through all the vertices again.
 */
namespace Splintora.Core;

/// <summary>How far a mesh's vertices reach, in its own space or carried into the world.</summary>
public static class MeshExtensions
{
    extension(Mesh? mesh)
    {
        public float MinX() => Reach(mesh, Matrix4x4.Identity).Min.X;

        public float MaxX() => Reach(mesh, Matrix4x4.Identity).Max.X;

        public float MinY() => Reach(mesh, Matrix4x4.Identity).Min.Y;

        public float MaxY() => Reach(mesh, Matrix4x4.Identity).Max.Y;

        public float MinZ() => Reach(mesh, Matrix4x4.Identity).Min.Z;

        public float MaxZ() => Reach(mesh, Matrix4x4.Identity).Max.Z;

        // A null transform makes the matrix null, which Reach answers with a warning.
        public float MinWorldX(Transform? transform) => Reach(mesh, transform?.Matrix).Min.X;

        public float MaxWorldX(Transform? transform) => Reach(mesh, transform?.Matrix).Max.X;

        public float MinWorldY(Transform? transform) => Reach(mesh, transform?.Matrix).Min.Y;

        public float MaxWorldY(Transform? transform) => Reach(mesh, transform?.Matrix).Max.Y;

        public float MinWorldZ(Transform? transform) => Reach(mesh, transform?.Matrix).Min.Z;

        public float MaxWorldZ(Transform? transform) => Reach(mesh, transform?.Matrix).Max.Z;
    }

    /// <summary>
    /// Missing input gives a warning and the default Bounds, not an exception. The mesh is tested
    /// first, so only its warning appears when both are missing.
    /// </summary>
    private static Bounds Reach(Mesh? mesh, Matrix4x4? space)
    {
        if (mesh is not { Vertices.Length: > 0 })
            Log.Warning("Mesh is null or has no vertices.");
        else if (space is not { } matrix)
            Log.Warning("Transform is null.");
        else
            return Bounds.Around(mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, matrix)));
        return default;
    }
}
