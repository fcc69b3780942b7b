/*
 * Draws one world into a rectangle of the framebuffer. Each frame collects the draw list, resets
 * the graphics state, clears to the haze colour, sets the shader's frame-wide values and the bone
 * texture, then walks the batches in list order, changing state only where the material changes.
 * Batches with a mesh use buffers that are uploaded once and kept; the others share one set that
 * is refilled for each batch.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>Uploads a world's <see cref="DrawList"/> and draws it, with one instanced call for each batch.</summary>
public sealed class SceneRenderer(GL gl) : IDisposable
{
    private static readonly EnableCap[] UnusedFeatures =
    [
        EnableCap.StencilTest,
        EnableCap.FramebufferSrgb,
        EnableCap.PolygonOffsetFill,
        EnableCap.SampleAlphaToCoverage,
        EnableCap.PrimitiveRestart,
    ];

    private readonly DrawList _list = new();
    private readonly SceneShader _shader = new(gl);
    private readonly AnimationTexture _animations = new(gl);
    private readonly MeshBuffers _ribbons = new(gl);
    /// <summary>
    /// Filled at a mesh's first draw and kept until Dispose, so later changes to a mesh's vertices
    /// would not reach the card.
    /// </summary>
    private readonly Dictionary<Mesh, MeshBuffers> _meshes = [];

    /// <summary>In the last frame drawn.</summary>
    public int DrawCalls => _list.Batches.Count;

    /// <summary>Fills this rectangle of the bound framebuffer, in pixels from its bottom left, and nothing outside it.</summary>
    public void Draw(World world, int x, int y, int width, int height)
    {
        // Collect is not handed the world, so the right one has to be current first.
        world.MakeCurrent();
        _list.Collect();

        // Clearing ignores the viewport but obeys the scissor and the write masks, so these are
        // set before Clear.
        ResetState(x, y, (uint)width, (uint)height);
        Clear(_list.Lighting.Haze);
        _shader.Use(_list, new Vector4(x, y, width, height));
        _animations.Bind(AnimationLibrary.Instance.Bundle);

        // Null differs from every material, so the first batch always sets its state.
        Material? current = null;
        foreach (Batch batch in _list.Batches)
        {
            if (batch.Material != current)
                Switch(batch.Material);
            current = batch.Material;
            Draw(batch);
        }

        // Otherwise an index buffer bound by later code would be recorded in the last mesh's
        // vertex array.
        gl.BindVertexArray(0);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        foreach (MeshBuffers buffers in _meshes.Values)
            buffers.Dispose();
        _ribbons.Dispose();
        _animations.Dispose();
        _shader.Dispose();
    }

    /// <summary>The widgets are painted on the same context, so no state survives from the last frame.</summary>
    private void ResetState(int x, int y, uint width, uint height)
    {
        foreach (EnableCap feature in UnusedFeatures)
            gl.Disable(feature);
        gl.Viewport(x, y, width, height);
        gl.Scissor(x, y, width, height);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        // Equal depths pass, so a surface drawn later at the same depth still shows.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        // Clockwise triangles count as front faces; culling drops those that appear
        // counter-clockwise.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);

        // Alpha stays at 1, or the desktop would show through shadows.
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha,
            BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.Zero,
            BlendingFactor.One
        );
    }

    private void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void Switch(Material material)
    {
        // All other materials blend and write no depth, so they do not hide what is drawn after
        // them. Solid surfaces already drawn still cover them, except Hostile, which skips the
        // depth test and shows through.
        bool isSolid = material is Material.Lit or Material.Shimmer;
        Set(EnableCap.Blend, !isSolid);
        Set(EnableCap.DepthTest, material != Material.Hostile);
        gl.DepthMask(isSolid);
        _shader.Paint(material, isSolid);
    }

    private void Draw(Batch batch)
    {
        MeshBuffers buffers = _ribbons;
        if (batch.Mesh is { } mesh)
            buffers = BuffersOf(mesh);
        else
            buffers.Upload(CollectionsMarshal.AsSpan(batch.Corners), indices: []);

        // Geometry without a mesh is drawn from both sides.
        Set(EnableCap.CullFace, batch.Mesh is not null);
        // The span looks straight into the list's storage, so the list must not change until the
        // upload is done.
        buffers.Draw(CollectionsMarshal.AsSpan(batch.Instances));
    }

    private MeshBuffers BuffersOf(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out MeshBuffers? buffers))
        {
            _meshes[mesh] = buffers = new MeshBuffers(gl);
            buffers.Upload(mesh.Vertices, mesh.Indices);
        }
        return buffers;
    }

    private void Set(EnableCap feature, bool isOn)
    {
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
