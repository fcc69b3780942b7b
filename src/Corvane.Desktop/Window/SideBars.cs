using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// Fills the bars beside the game's picture with its edges drawn out, blurred and darkened, so that a wide window or a
/// full screen shows the scene or the screen's backdrop carrying on, calmly, instead of bare black. A frame reads a few
/// columns of pixels back, blurs them on the processor and draws each bar as a strip of shaded quads: software drawing
/// affords that, where it does not afford copies, mipmaps or a texture over the bars.
/// </summary>
internal sealed class SideBars : IDisposable
{
    /// <summary>Pixels of the picture's edge that are read back and drawn out.</summary>
    private const int EdgeDepth = 4;

    /// <summary>Points along an edge at which the blurred colour is worked out; the quads blend between them.</summary>
    private const int Points = 48;

    /// <summary>The blur, as a share of the edge's length: next to the picture, and at the window's border.</summary>
    private const float SharpBlur = 0.012f;

    private const float SoftBlur = 0.07f;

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
    private readonly Vector3[] _sharp = new Vector3[Points];
    private readonly Vector3[] _soft = new Vector3[Points];
    private byte[] _pixels = [];
    private Vector3[] _sums = [];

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
        _gl.ReadBuffer(ReadBufferMode.Back);
        int vertex = 0;
        vertex = Shape(edges, isBefore: true, vertex);
        Shape(edges, isBefore: false, vertex);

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
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteVertexArray(_shape);
        _gl.DeleteProgram(_program);
    }

    /// <summary>Reads the edge, blurs it twice over, and lays out the bar's quads from the picture out to the border.</summary>
    /// <returns>The next free vertex.</returns>
    private int Shape(in Edges edges, bool isBefore, int vertex)
    {
        ReadEdge(edges, isBefore);
        float along = edges.AlongLength;
        Blur(along, SharpBlur * along, _sharp);
        Blur(along, SoftBlur * along, _soft);

        float picture = isBefore ? edges.AcrossStart : edges.AcrossStart + edges.AcrossLength;
        float border = isBefore ? 0 : edges.Room;
        for (int band = 0; band + 1 < Outwards.Length; band++)
        {
            for (int point = 0; point < Points; point++)
            {
                float at = edges.AlongStart + along * point / (Points - 1);
                for (int side = 0; side < 2; side++)
                {
                    float outward = Outwards[band + side];
                    Vector3 color =
                        Vector3.Lerp(_sharp[point], _soft[point], outward) * float.Lerp(NearLight, FarLight, outward);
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

    /// <summary>Leaves in <see cref="_sums"/> the running sums of the edge's colours, one for each pixel along it.</summary>
    private unsafe void ReadEdge(in Edges edges, bool isBefore)
    {
        int length = edges.AlongLength;
        if (_pixels.Length < length * EdgeDepth * 4)
            (_pixels, _sums) = (new byte[length * EdgeDepth * 4], new Vector3[length + 1]);

        int depth = Math.Min(EdgeDepth, edges.AcrossLength);
        int across = isBefore ? edges.AcrossStart : edges.AcrossStart + edges.AcrossLength - depth;
        _gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        _gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        _gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        fixed (byte* pixels = _pixels)
        {
            if (edges.IsAcross)
                _gl.ReadPixels(
                    across,
                    edges.AlongStart,
                    (uint)depth,
                    (uint)length,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    pixels
                );
            else
                _gl.ReadPixels(
                    edges.AlongStart,
                    across,
                    (uint)length,
                    (uint)depth,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    pixels
                );
        }

        // Rows of the read run across for bars beside the picture, along for bars above and below it.
        for (int at = 0; at < length; at++)
        {
            Vector3 sum = Vector3.Zero;
            for (int deep = 0; deep < depth; deep++)
            {
                int texel = 4 * (edges.IsAcross ? at * depth + deep : deep * length + at);
                sum += new Vector3(_pixels[texel], _pixels[texel + 1], _pixels[texel + 2]);
            }
            _sums[at + 1] = _sums[at] + sum / (255f * depth);
        }
    }

    /// <summary>Averages the edge over a window of this many pixels around each point.</summary>
    private void Blur(float length, float radius, Vector3[] blurred)
    {
        int last = (int)length;
        for (int point = 0; point < Points; point++)
        {
            float centre = length * point / (Points - 1);
            int from = Math.Clamp((int)(centre - radius), 0, last - 1);
            int to = Math.Clamp((int)(centre + radius) + 1, from + 1, last);
            blurred[point] = (_sums[to] - _sums[from]) / (to - from);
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
