/*
 * Draws a mesh on the processor into a sprite's pixels, by way of a buffer with twice the width
 * and height. Painting is the loop behind both public ways to draw: Fill puts front-facing
 * triangles, lit at their corners by Lit, into the buffer by depth, then Shrink makes one pixel of
 * each two by two samples, with Quarter adding the outline. The sprite keeps its old pixels until
 * Shrink runs.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gloop.Platform;

/// <summary>A flat picture of a mesh from the front, for buttons and lists.</summary>
public sealed class Portrait
{
    private const int Side = 176;
    private const int Samples = Side * 2;
    /// <summary>
    /// In samples. Shrink skips this much at each side, so that Quarter can look 3 samples away
    /// without leaving the buffer.
    /// </summary>
    private const int Rim = 4;
    private const int TrianglesAStep = 600;

    private static readonly Vector3 Light = Vector3.Normalize(new(-0.42f, 0.58f, -0.7f));

    private readonly Mesh mesh;

    public Portrait(string name, Mesh mesh, float size)
    {
        this.mesh = mesh;
        Sprite = new() { Name = name, Size = new(size), Pixels = new(Side, Side, new byte[Side * Side * 4]) };
    }

    public Sprite Sprite { get; }

    /// <summary>Draws it, again if need be, with a material for each sub-mesh.</summary>
    public Portrait Paint(Material[] materials)
    {
        for (var painting = Painting(materials, int.MaxValue); painting.MoveNext();)
        {
        }

        return this;
    }

    /// <summary>Draws it again a share of its triangles at each step, so that no step waits long. The new picture shows when all are drawn.</summary>
    public Routine PaintOverSteps(Material[] materials) => Painting(materials, TrianglesAStep);

    private Routine Painting(Material[] materials, int trianglesAStep)
    {
        var pool = ArrayPool<Sample>.Shared;
        var samples = pool.Rent(Samples * Samples);
        // A rented array may hold old data. Samples that no triangle covers stay at the greatest
        // depth and fully transparent.
        samples.AsSpan().Fill(new(float.MaxValue, 0));
        // The longer side spans 352 - 16 = 336 samples, which leaves 8 at each end for the rim and
        // the outline.
        var scale = (Samples - (4 * Rim)) / Math.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Y);
        var middle = new Vector3(Samples / 2, Samples / 2, 0);
        // Y is turned over because rows run down. Z stays in mesh units, and so does the depth
        // limit in Quarter.
        var points = Array.ConvertAll(mesh.Vertices, vertex => ((vertex - mesh.Bounds.Centre) * new Vector3(scale, -scale, 1)) + middle);
        var drawn = 0;
        foreach (var (subMesh, corners) in mesh.SubMeshes.Index())
        {
            for (var i = 0; i < corners.Length; i += 3)
            {
                Fill(samples, points, corners.AsSpan(i, 3), materials[subMesh].Color.Channels.AsVector3());
                if (++drawn % trianglesAStep == 0)
                {
                    yield return Wait.Step;
                }
            }
        }

        Shrink(samples, Sprite.Pixels!.Bytes);
        pool.Return(samples);
        Sprite.Pixels.Version++;
    }

    /// <summary>The light of the renderer's solid shading.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Lit(Vector3 color, Vector3 normal)
    {
        var light = Math.Clamp((Vector3.Dot(normal, Light) * 0.62f) + 0.46f, 0, 1);
        // Starts about 15 degrees from its direction and peaks at 0.035 * 14 = 0.49.
        var gleam = Math.Max(0, (Vector3.Dot(normal, new(-0.36f, 0.48f, -0.8f)) - 0.965f) * 14);
        // The cap at one keeps a channel from spilling into the next when Fill packs it.
        return Vector3.Min(Vector3.One, (color * Vector3.Lerp(new(0.62f, 0.52f, 0.74f), new(1.05f), light)) + new Vector3(gleam));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Shrink(Sample[] samples, byte[] bytes)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        for (var y = Rim; y < Samples - Rim; y += 2)
        {
            for (var x = Rim; x < Samples - Rim; x += 2)
            {
                var at = (y * Samples) + x;
                pixels[(y / 2 * Side) + (x / 2)] =
                    Quarter(samples, at) + Quarter(samples, at + 1) + Quarter(samples, at + Samples) + Quarter(samples, at + Samples + 1);
            }
        }
    }

    /// <summary>A quarter of each channel of a sample, which is part of the outline when something well in front lies beside it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Quarter(Sample[] samples, int at)
    {
        const uint QuarterInk = 0x3f0e0409;
        var limit = samples[at].Depth - 0.22f;
        foreach (var offset in (ReadOnlySpan<int>)[-3, 3, -3 * Samples, 3 * Samples])
        {
            if (samples[at + offset].Depth < limit)
            {
                // The colour is the nearer sample's, so empty samples beside the shape take its
                // tone too. A colour channel gets at most 31 + 14 = 45, within the 63 that a
                // quarter may hold.
                return ((samples[at + offset].Color >> 3) & 0x001f1f1f) + QuarterInk;
            }
        }

        // The mask drops bits shifted in from the channel above. Four quarters reach at most 4 *
        // 63 = 252, so no sum carries over.
        return (samples[at].Color >> 2) & 0x3f3f3f3f;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Sample[] samples, Vector3[] points, ReadOnlySpan<int> corners, Vector3 color)
    {
        var (a, b, c) = (points[corners[0]], points[corners[1]], points[corners[2]]);
        var area = Vector2.Cross((b - a).XY, (c - a).XY);
        // Turning y over makes front faces positive here, where MeshPainter has them negative.
        if (area <= 0)
        {
            return;
        }

        var (litA, litB, litC) = (Lit(color, mesh.Normals[corners[0]]), Lit(color, mesh.Normals[corners[1]]), Lit(color, mesh.Normals[corners[2]]));
        var (min, max) = (Vector3.MinNative(a, Vector3.MinNative(b, c)), Vector3.MaxNative(a, Vector3.MaxNative(b, c)));
        // Painting's scale keeps points between 8 and 344, so the sample indices need no check.
        for (var y = (int)min.Y + 1; y <= max.Y; y++)
        {
            for (var x = (int)min.X + 1; x <= max.X; x++)
            {
                var from = new Vector2(x, y) - a.XY;
                // The shares of b and c in this sample: at b, u is 1 and v is 0.
                var (u, v) = (Vector2.Cross(from, (c - a).XY) / area, Vector2.Cross((b - a).XY, from) / area);
                var depth = a.Z + (u * (b.Z - a.Z)) + (v * (c.Z - a.Z));
                // The slack avoids gaps along shared edges. At equal depth the triangle drawn
                // first stays.
                if (u >= -1e-4f && v >= -1e-4f && u + v <= 1.0001f && depth < samples[(y * Samples) + x].Depth)
                {
                    var lit = (litA + (u * (litB - litA)) + (v * (litC - litA))) * 255;
                    samples[(y * Samples) + x] = new(depth, (uint)lit.X | ((uint)lit.Y << 8) | ((uint)lit.Z << 16) | 0xff000000);
                }
            }
        }
    }

    private readonly record struct Sample(float Depth, uint Color);
}
