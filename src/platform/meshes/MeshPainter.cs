/*
 * Turns a mesh into frame vertices in three passes. Project places each vertex in clip space,
 * AddFaces emits the camera-facing triangles of one sub-mesh at a time, and AddOutline adds a thin
 * strip along edges where facing changes. The passes share static arrays, so they must run in this
 * order, and one mesh must be finished before the next begins. Triangles are numbered on through
 * all sub-meshes, as in MeshEdge, so the outline can look up both sides of an edge.
 */
using System.Runtime.CompilerServices;

namespace Gloop.Platform;

/// <summary>Puts the triangles of a mesh that face the camera into a frame, and a soft line along its silhouette.</summary>
internal static class MeshPainter
{
    private const float OutlinePixels = 2.2f;
    private const float SmoothingPixels = 1;

    /// <summary>In world units: keeps a line from sinking into the surface that it lies on.</summary>
    private const float OutlineLift = 0.05f;

    private static readonly Lazy<Sprite> Blank = new(() => "kit/white");

    /// <summary>
    /// Indexed by vertex, as are the next two, and kept between draws, so they may be longer than
    /// the mesh needs. A number is the vertex's place in the frame, or -1 before it is added.
    /// </summary>
    private static Vector4[] clip = [];
    private static Vector2[] flat = [];
    private static int[] numbers = [];
    private static bool[] facing = [];

    public static void Draw(MeshView view, Frame frame, in Matrix4x4 toClip)
    {
        var mesh = view.Mesh!;
        // The first material's ripple moves the whole mesh, so a vertex shared by sub-meshes has
        // one place.
        Project(mesh, view.Materials[0], view.Node.ToWorld, toClip);
        // Rotation alone, the node's and then the camera's undone, so normals keep their length
        // whatever the scale.
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Scene.Camera.Node.Rotation) * view.Node.Rotation);
        var triangle = 0;
        for (var subMesh = 0; subMesh < mesh.SubMeshes.Length; subMesh++)
        {
            var material = view.MaterialOf(subMesh);
            var texture = mesh.Uvs is null ? null : material.Texture;
            frame.Use(new(texture ?? Blank.Value, texture is null ? Shading.Solid : Shading.TexturedSolid, view.Node.Clip));
            AddFaces(frame, mesh, mesh.SubMeshes[subMesh], material, toView, ref triangle);
        }

        if (view.Outlined)
        {
            frame.Use(new(Blank.Value, Shading.Outline, view.Node.Clip));
            AddOutline(frame, view, toView, Vector4.Transform(new Vector4(Scene.Camera.Node.Forward * -OutlineLift, 0), toClip));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Project(Mesh mesh, Material material, in Matrix4x4 toWorld, in Matrix4x4 toClip)
    {
        var vertices = mesh.Vertices;
        if (clip.Length < vertices.Length)
        {
            (clip, flat, numbers) = (new Vector4[vertices.Length * 2], new Vector2[vertices.Length * 2], new int[vertices.Length * 2]);
        }

        var (whole, ripples) = (toWorld * toClip, material.Ripples);
        for (var i = 0; i < vertices.Length; i++)
        {
            // The wobble works on world points, so it needs two transforms in place of the
            // combined one.
            var point = ripples
                ? Vector4.Transform(material.Ripple(Vector3.Transform(vertices[i], toWorld)), toClip)
                : Vector4.Transform(vertices[i], whole);
            (clip[i], flat[i], numbers[i]) = (point, point.AsVector2() / point.W, -1);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddFaces(Frame frame, Mesh mesh, int[] corners, Material material, in Matrix4x4 toView, ref int triangle)
    {
        if (facing.Length < triangle + (corners.Length / 3))
        {
            // Resizing keeps the flags of earlier sub-meshes, which the outline still needs.
            Array.Resize(ref facing, (triangle + corners.Length) * 2);
        }

        var (first, paint) = (frame.Vertices.Length, material.Color.WithAlpha(1).Pack());
        for (var i = 0; i < corners.Length; i += 3, triangle++)
        {
            var start = flat[corners[i]];
            // With y up, clockwise corners give a negative cross product: (0,0), (0,1), (1,0)
            // gives 0 * 0 - 1 * 1 = -1. Edge-on triangles give 0 and count as turned away.
            facing[triangle] = Vector2.Cross(flat[corners[i + 1]] - start, flat[corners[i + 2]] - start) < 0;
            if (!facing[triangle])
            {
                continue;
            }

            foreach (var vertex in corners.AsSpan(i, 3))
            {
                // A vertex that an earlier sub-mesh added has that one's colour, so it is added again.
                if (numbers[vertex] < first)
                {
                    var uv = mesh.Uvs is { } uvs ? uvs[vertex] + material.TextureOffset : default;
                    numbers[vertex] = frame.Add(new(clip[vertex], uv, paint, Vector3.TransformNormal(mesh.Normals[vertex], toView).XY));
                }
            }

            frame.Triangle(numbers[corners[i]], numbers[corners[i + 1]], numbers[corners[i + 2]]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddOutline(Frame frame, MeshView view, in Matrix4x4 toView, Vector4 lift)
    {
        var mesh = view.Mesh!;
        foreach (var edge in mesh.Edges)
        {
            if (facing[edge.First] == facing[edge.Second])
            {
                continue;
            }

            // Where two sub-meshes meet, this is the material of the edge's second triangle.
            var material = view.MaterialOf(edge.SubMesh);
            var shade = Color.From(material.Color.Channels * 0.85f).WithAlpha(1);
            var (color, pixels) = material.HasOutline ? (material.OutlineColor, OutlinePixels) : (shade, SmoothingPixels);
            var (first, paint) = (frame.Vertices.Length, color.Pack());
            foreach (var end in (ReadOnlySpan<int>)[edge.From, edge.To])
            {
                var outward = (Vector3.TransformNormal(mesh.Normals[end], toView) with { Z = 0 }).Unit.XY * pixels / Rect.Screen.Centre;
                var lifted = clip[end] + lift;
                // Only the depth is lifted, so the line does not shift sideways. With W at 1 the
                // pixel offset is not divided by distance, and the line is as wide far off as
                // near.
                var point = new Vector4(flat[end], lifted.Z / lifted.W, 1);
                // The normal's slot carries the signed offset from the edge and the half-width, in
                // pixels.
                frame.Add(new(point - new Vector4(outward, 0, 0), default, paint, new(-pixels, pixels)));
                frame.Add(new(point + new Vector4(outward, 0, 0), default, paint, new(pixels, pixels)));
            }

            frame.Grid(first, 1, 1);
        }
    }
}
