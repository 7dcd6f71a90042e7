using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Gloop.Desktop;

/// <summary>Draws a <see cref="Frame"/> in two passes: the masks into their layers, then all that shows.</summary>
public sealed class Renderer(GL gl)
{
    private static readonly Color Bars = "#2e1538";

    private readonly TextureCache textures = new(gl);
    private readonly SpriteShaders shaders = new(gl);
    private readonly TriangleBuffer triangles = new(gl);
    private readonly MaskLayers masks = new(gl);
    private readonly BloomPass bloom = new(gl);
    private readonly HashSet<DrawingState> statesMet = [];

    static Renderer() => Memory.Tune();

    /// <summary>Every way of drawing that it has met since it was made.</summary>
    public IReadOnlySet<DrawingState> StatesMet => statesMet;

    /// <summary>How many pictures the last frame loaded or filled anew, which a frame that shows them first must wait for.</summary>
    public int PicturesLoaded => textures.LastLoaded;

    /// <summary>Whether it has drawn the glow.</summary>
    public bool MetBloom { get; private set; }

    /// <summary>
    /// Draws in every way that the game does, so that the driver has built all it needs before play. What is drawn is hidden under
    /// the next frame, which must be that of a new scene.
    /// </summary>
    public void MeetAllStates(Viewport viewport)
    {
        foreach (var frame in DrawingStates.Frames())
        {
            Draw(frame, viewport);
        }
    }

    /// <summary>
    /// Frees all that the new scene cannot show, and starts decoding what it can. Call it once the scene is built, before drawing its
    /// first frame.
    /// </summary>
    public void BeginScene(Frame first)
    {
        var start = Stopwatch.GetTimestamp();
        var expected = ScenePictures.OfScene();
        textures.KeepOnlyThoseOf(first, expected);
        textures.Expect(first, expected);
        Log.Write($"{expected.Count} pictures expected, found in {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0.0} ms");
        masks.Free();
        bloom.Free();
        Memory.Tidy();
    }

    public void Draw(Frame frame, Canvas canvas) => Draw(frame, canvas.Viewport, canvas.Framebuffer);

    /// <param name="framebuffer">0 is the window.</param>
    public void Draw(Frame frame, Viewport viewport, uint framebuffer = 0)
    {
        textures.Prepare(frame);
        triangles.Fill(frame);
        gl.Viewport(viewport.Left, viewport.Bottom, (uint)viewport.Width, (uint)viewport.Height);

        var visible = frame.Batches[DrawMasks(frame, viewport)..];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (viewport.HasBars)
        {
            gl.Disable(EnableCap.ScissorTest);
            Clear(Bars);
        }

        if (visible.IsEmpty || !Footprint.HidesScreen(frame, visible[0]))
        {
            Clip(Rect.Screen, viewport);
            Clear(frame.Background);
        }

        ClearDepthIfUsed(visible);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        var lastOfWorld = frame.WorldBatches - (frame.Batches.Length - visible.Length) - 1;
        for (var i = 0; i < visible.Length; i++)
        {
            DrawVisible(frame, visible[i], viewport);
            if (i == lastOfWorld && frame.Bloom is { } glow)
            {
                MetBloom = true;
                bloom.Draw(glow, viewport, framebuffer);
            }
        }
    }

    private static bool IsSolid(Shading shading) => shading is Shading.Solid or Shading.TexturedSolid;

    private void ClearDepthIfUsed(ReadOnlySpan<Batch> batches)
    {
        foreach (ref readonly var batch in batches)
        {
            if (IsSolid(batch.Style.Shading))
            {
                gl.Disable(EnableCap.ScissorTest);
                gl.DepthMask(true);
                gl.Clear(ClearBufferMask.DepthBufferBit);
                return;
            }
        }
    }

    /// <returns>How many of the frame's batches are masks.</returns>
    private int DrawMasks(Frame frame, Viewport viewport)
    {
        masks.BeginFrame();
        gl.BlendEquation(BlendEquationModeEXT.Max);
        var count = 0;
        for (; count < frame.Batches.Length && frame.Batches[count].Style.Shading == Shading.Mask; count++)
        {
            masks.DrawInto(frame.Batches[count].Style.MaskGroup, viewport);
            DrawTriangles(frame, frame.Batches[count], Masking.None, viewport);
        }

        return count;
    }

    private void DrawVisible(Frame frame, in Batch batch, Viewport viewport)
    {
        var style = batch.Style;
        if (style.Masking != Masking.None && masks.IsMarked(style.MaskGroup))
        {
            masks.Bind(style.MaskGroup);
            DrawTriangles(frame, batch, style.Masking, viewport);
        }
        else if (style.Masking != Masking.Inside)
        {
            // With no mask in its group, everything is outside.
            DrawTriangles(frame, batch, Masking.None, viewport);
        }
    }

    private void DrawTriangles(Frame frame, in Batch batch, Masking masking, Viewport viewport)
    {
        var style = batch.Style;
        var texture = textures[style.Sprite];
        var hasDepth = IsSolid(style.Shading) || style.Shading == Shading.Outline;

        // A distance field stays sharp at any size, and small copies of the alphabet would run its letters together.
        textures.Bind(style.Sprite, shrunk: !hasDepth && style.Shading != Shading.Letters && Footprint.IsShrunk(frame, batch, texture.Size, viewport));
        statesMet.Add(DrawingState.Of(style.Shading, masking, texture.Size, texture.SmallCopies));
        shaders.Use(style.Shading, masking);
        Clip(style.Clip, viewport);
        if ((style.Shading == Shading.Opaque || IsSolid(style.Shading)) && masking == Masking.None)
        {
            gl.Disable(EnableCap.Blend);
        }
        else
        {
            gl.Enable(EnableCap.Blend);
        }

        if (hasDepth)
        {
            gl.Enable(EnableCap.DepthTest);
            gl.DepthMask(IsSolid(style.Shading));
        }
        else
        {
            gl.Disable(EnableCap.DepthTest);
        }

        triangles.Draw(batch);
    }

    private void Clip(Rect part, Viewport viewport)
    {
        var (left, bottom, width, height) = viewport.ToPixels(part);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(left, bottom, (uint)width, (uint)height);
    }

    private void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
