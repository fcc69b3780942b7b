using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// Fills the bars beside the game's picture with its edges drawn out, blurred and darkened, so that a wide window or a
/// full screen shows the scene or the screen's backdrop carrying on, calmly, instead of bare black. A frame copies a
/// few columns of pixels at each edge into a pixel buffer, and takes them in a frame or two later, once the graphics
/// card says that the copy is done: the processor never waits for the card. <see cref="BarGlow"/> turns them into
/// soft colours, and each bar is drawn as a strip of shaded quads: software drawing affords that, where it does not
/// afford copies, mipmaps or a texture over the bars.
/// </summary>
internal sealed class SideBars : IDisposable
{
    /// <summary>Pixels of the picture's edge that are read back and drawn out.</summary>
    private const int EdgeDepth = 4;

    /// <summary>Copies in flight: a card may be a frame or two behind the processor.</summary>
    private const int Readbacks = 3;

    /// <summary>Points along a bar: both ends, and the middle of each of the glow's cells.</summary>
    private const int Points = BarGlow.Cells + 2;

    /// <summary>How much of the edge's light the bar keeps: next to the picture, and at the window's border.</summary>
    private const float NearLight = 0.45f;

    private const float FarLight = 0.1f;

    /// <summary>Next to the picture, halfway out, at the border.</summary>
    private static readonly float[] Outwards = [0, 0.5f, 1];

    private const int FloatsPerVertex = 5;

    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec3 color;
        out vec3 shade;

        void main() {
            shade = color;
            gl_Position = vec4(position, 0.0, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330 core
        in vec3 shade;
        out vec4 pixel;

        void main() {
            pixel = vec4(shade, 1.0);
        }
        """;

    private static readonly EnableCap[] UnusedFeatures =
    [
        EnableCap.ScissorTest,
        EnableCap.DepthTest,
        EnableCap.StencilTest,
        EnableCap.Blend,
        EnableCap.CullFace,
    ];

    private readonly GL _gl;
    private readonly uint _program;
    private readonly uint _shape;
    private readonly uint _vertices;
    private readonly float[] _mesh = new float[2 * (Outwards.Length - 1) * 2 * Points * FloatsPerVertex];
    private readonly BarGlow _before = new();
    private readonly BarGlow _after = new();
    private readonly Readback[] _readbacks = new Readback[Readbacks];

    /// <summary>The oldest of the readbacks, and the next to be written.</summary>
    private int _next;

    private long _lastTaken = Stopwatch.GetTimestamp();

    public SideBars(GL gl)
    {
        _gl = gl;
        _program = ShaderProgram.Link(gl, VertexSource, FragmentSource, "bars'");

        _shape = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        gl.BindVertexArray(_shape);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.EnableVertexAttribArray(0);
        gl.EnableVertexAttribArray(1);
        unsafe
        {
            gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, FloatsPerVertex * sizeof(float), null);
            gl.VertexAttribPointer(
                1,
                3,
                VertexAttribPointerType.Float,
                false,
                FloatsPerVertex * sizeof(float),
                (void*)(2 * sizeof(float))
            );
        }
        gl.BindVertexArray(0);
        for (int slot = 0; slot < Readbacks; slot++)
            _readbacks[slot] = new Readback(gl.GenBuffer());
    }

    /// <summary>Call once the picture is complete in the back buffer. Leaves the back buffer bound.</summary>
    /// <param name="box">Where the picture is, in pixels from the top left.</param>
    public void Draw(Letterbox box, int width, int height)
    {
        bool isAcross = box.X > 0;
        if (!isAcross && box.Y <= 0)
            return;

        // In OpenGL's pixels, from the bottom left; "along" runs with the edges, "across" towards the bars.
        int bottom = height - box.Y - box.Height;
        var window = new Vector2(width, height);
        Edges edges = isAcross
            ? new(box.X, bottom, box.Width, box.Height, window, isAcross)
            : new(bottom, box.X, box.Height, box.Width, window, isAcross);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        TakeLatestEdges();
        CopyEdges(edges);
        _gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        if (!_before.HasColours)
            return;

        int vertex = Shape(edges, _before, isBefore: true, 0);
        Shape(edges, _after, isBefore: false, vertex);

        _gl.Viewport(0, 0, (uint)width, (uint)height);
        foreach (EnableCap feature in UnusedFeatures)
            _gl.Disable(feature);
        _gl.ColorMask(true, true, true, true);
        _gl.UseProgram(_program);
        _gl.BindVertexArray(_shape);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData<float>(BufferTargetARB.ArrayBuffer, _mesh, BufferUsageARB.StreamDraw);
        for (int strip = 0; strip < 2 * (Outwards.Length - 1); strip++)
            _gl.DrawArrays(PrimitiveType.TriangleStrip, strip * 2 * Points, 2 * Points);
        _gl.BindVertexArray(0);
        _gl.UseProgram(0);
    }

    public void Dispose()
    {
        foreach (Readback readback in _readbacks)
        {
            if (readback.Done != 0)
                _gl.DeleteSync(readback.Done);
            _gl.DeleteBuffer(readback.Buffer);
        }
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteVertexArray(_shape);
        _gl.DeleteProgram(_program);
    }

    /// <summary>Takes in the newest copy that the card has finished, and lets go of those before it.</summary>
    private unsafe void TakeLatestEdges()
    {
        Readback? latest = null;
        for (int age = 0; age < Readbacks; age++)
        {
            Readback readback = _readbacks[(_next + age) % Readbacks];
            if (readback.Done == 0 || !IsDone(readback.Done))
                continue;
            latest?.Release(_gl);
            latest = readback;
        }
        if (latest is null)
            return;

        long now = Stopwatch.GetTimestamp();
        float seconds = (float)Stopwatch.GetElapsedTime(_lastTaken, now).TotalSeconds;
        _lastTaken = now;
        Strip strip = latest.Strip;
        int bytes = strip.Bytes;
        _gl.BindBuffer(BufferTargetARB.PixelPackBuffer, latest.Buffer);
        void* mapped = _gl.MapBufferRange(
            BufferTargetARB.PixelPackBuffer,
            0,
            (nuint)(2 * bytes),
            MapBufferAccessMask.ReadBit
        );
        if (mapped is not null)
        {
            var pixels = new ReadOnlySpan<byte>(mapped, 2 * bytes);
            _before.Take(pixels[..bytes], strip.Length, strip.Depth, strip.IsAcross, seconds);
            _after.Take(pixels[bytes..], strip.Length, strip.Depth, strip.IsAcross, seconds);
            _gl.UnmapBuffer(BufferTargetARB.PixelPackBuffer);
        }
        latest.Release(_gl);
    }

    private bool IsDone(nint fence) =>
        _gl.ClientWaitSync(fence, 0u, 0) is GLEnum.AlreadySignaled or GLEnum.ConditionSatisfied;

    /// <summary>
    /// Has the card copy both edges into the oldest free pixel buffer, and be done with them later. When the card is
    /// so far behind that none is free, this frame's edges are left out.
    /// </summary>
    private unsafe void CopyEdges(in Edges edges)
    {
        Readback readback = _readbacks[_next];
        if (readback.Done != 0)
            return;
        _next = (_next + 1) % Readbacks;

        int depth = Math.Min(EdgeDepth, edges.AcrossLength);
        var strip = new Strip(edges.AlongLength, depth, edges.IsAcross);
        _gl.BindBuffer(BufferTargetARB.PixelPackBuffer, readback.Buffer);
        if (readback.Capacity < 2 * strip.Bytes)
        {
            readback.Capacity = 2 * strip.Bytes;
            _gl.BufferData(BufferTargetARB.PixelPackBuffer, (nuint)readback.Capacity, null, BufferUsageARB.StreamRead);
        }
        _gl.ReadBuffer(ReadBufferMode.Back);
        _gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        _gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        for (int side = 0; side < 2; side++)
        {
            int across = side == 0 ? edges.AcrossStart : edges.AcrossStart + edges.AcrossLength - depth;
            void* offset = (void*)(side * strip.Bytes);
            if (edges.IsAcross)
                _gl.ReadPixels(
                    across,
                    edges.AlongStart,
                    (uint)depth,
                    (uint)strip.Length,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    offset
                );
            else
                _gl.ReadPixels(
                    edges.AlongStart,
                    across,
                    (uint)strip.Length,
                    (uint)depth,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    offset
                );
        }
        readback.Strip = strip;
        readback.Done = _gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
    }

    /// <summary>Lays out the bar's quads from the picture out to the border, darker outwards.</summary>
    /// <returns>The next free vertex.</returns>
    private int Shape(in Edges edges, BarGlow glow, bool isBefore, int vertex)
    {
        float along = edges.AlongLength;
        float picture = isBefore ? edges.AcrossStart : edges.AcrossStart + edges.AcrossLength;
        float border = isBefore ? 0 : edges.Room;
        for (int band = 0; band + 1 < Outwards.Length; band++)
        {
            for (int point = 0; point < Points; point++)
            {
                int cell = Math.Clamp(point - 1, 0, BarGlow.Cells - 1);
                float share = Math.Clamp((point - 0.5f) / BarGlow.Cells, 0, 1);
                float at = edges.AlongStart + along * share;
                for (int side = 0; side < 2; side++)
                {
                    float outward = Outwards[band + side];
                    Vector3 color =
                        Vector3.Lerp(glow.Near[cell], glow.Far[cell], outward)
                        * float.Lerp(NearLight, FarLight, outward);
                    float across = float.Lerp(picture, border, outward);
                    Put(vertex++, edges.ToClip(across, at), color);
                }
            }
        }
        return vertex;
    }

    private void Put(int vertex, Vector2 position, Vector3 color)
    {
        Span<float> slot = _mesh.AsSpan(vertex * FloatsPerVertex, FloatsPerVertex);
        (slot[0], slot[1]) = (position.X, position.Y);
        (slot[2], slot[3], slot[4]) = (color.X, color.Y, color.Z);
    }

    /// <summary>What a readback holds: each edge's pixels, the one before the picture first.</summary>
    private readonly record struct Strip(int Length, int Depth, bool IsAcross)
    {
        public int Bytes => 4 * Length * Depth;
    }

    /// <summary>A pixel buffer, and the fence that the card passes once it has copied the edges into it.</summary>
    private sealed class Readback(uint buffer)
    {
        public uint Buffer { get; } = buffer;
        public int Capacity { get; set; }
        public Strip Strip { get; set; }

        /// <summary>Zero while the buffer is free.</summary>
        public nint Done { get; set; }

        public void Release(GL gl)
        {
            gl.DeleteSync(Done);
            Done = 0;
        }
    }

    /// <summary>The picture's two edges that face the bars, and the room across them, in pixels from the bottom left.</summary>
    private readonly record struct Edges(
        int AcrossStart,
        int AlongStart,
        int AcrossLength,
        int AlongLength,
        Vector2 Window,
        bool IsAcross
    )
    {
        /// <summary>From the picture's edge to the window's, across a bar after the picture.</summary>
        public float Room => IsAcross ? Window.X : Window.Y;

        public Vector2 ToClip(float across, float along) =>
            (IsAcross ? new Vector2(across, along) : new Vector2(along, across)) / Window * 2 - Vector2.One;
    }
}
