/*
 * Links the scene's vertex and fragment shaders and feeds their uniforms. Use makes the program
 * current and sets what holds for a whole frame; Paint then sets the switches for each material,
 * and relies on Use having run, because uniforms go to the current program. The animations sampler
 * is not set here and so keeps its initial unit 0, where AnimationTexture binds its texture.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// The one program that paints every material, so that no effect stalls the game by compiling at its first use.
/// Faces are flat, which lets nearly all of the work be done for each vertex.
/// </summary>
internal sealed class SceneShader : IDisposable
{
    /// <summary>
    /// A mat3x4 here holds the three rows of an affine transform, so the vector stands on its left.
    /// A negative skin.x means no bones; otherwise skin.x and skin.y are the first bone indices of
    /// two poses, and skin.z blends from one to the other. Pose 512 with bone 5 gives 517: column
    /// 5, so texel 15, in row 2. The 255 and 8 must agree with BonesPerRow. Level ground faces
    /// straight up, so sunlit comes to exactly 1. The 1e-9 keeps a zero normal from being
    /// normalized.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec2 boneAndGlow;
        layout(location = 4) in mat3x4 placement;
        layout(location = 7) in vec4 tint;
        layout(location = 8) in vec4 flash;
        layout(location = 9) in vec3 skin;

        uniform sampler2D animations;
        uniform mat4 worldToClip;
        uniform vec3 eye, towardsSun, sun, shade;
        uniform bool isSolid, isLit, isDecal, isShimmer, isShield;
        uniform float _UnscaledTime;

        out vec4 paint;

        const float DecalHeight = 0.05;

        mat3x4 bone(float pose) {
            int index = int(pose + boneAndGlow.x + 0.5);
            ivec2 at = ivec2((index & 255) * 3, index >> 8);
            return mat3x4(
                texelFetch(animations, at, 0),
                texelFetch(animations, at + ivec2(1, 0), 0),
                texelFetch(animations, at + ivec2(2, 0), 0));
        }

        vec3 light(vec3 world, vec3 facing) {
            // Scaled so that level ground is fully sunlit, and shows the colour that it was given.
            float sunlit = (dot(facing, towardsSun) + 0.3) / (towardsSun.y + 0.3);
            float nearGround = (1.0 - abs(facing.y)) * clamp(1.0 - world.y * 1.6, 0.0, 1.0);
            return mix(shade, sun, clamp(sunlit, 0.0, 1.15)) * (1.0 - 0.2 * nearGround);
        }

        void main() {
            vec3 world = position;
            vec3 facing = normal;
            if (skin.x >= 0.0) {
                mat3x4 pose = bone(skin.x);
                if (skin.z > 0.0)
                    pose += (bone(skin.y) - pose) * skin.z;
                world = vec4(world, 1.0) * pose;
                facing = vec4(facing, 0.0) * pose;
            }
            world = vec4(world, 1.0) * placement;
            facing = normalize(vec4(facing, 0.0) * placement + 1e-9);
            if (isDecal)
                world.y = DecalHeight;

            paint = color * tint;
            paint.rgb = mix(paint.rgb, flash.rgb, flash.a);
            if (isLit)
                paint.rgb *= mix(light(world, facing), vec3(1.0), max(boneAndGlow.y, 0.5 * flash.a));
            if (isShimmer || isShield) {
                float glint = smoothstep(0.75, 1.0, sin(_UnscaledTime * 4.0 - dot(world, vec3(0.9, 2.5, 0.6))));
                paint.rgb = mix(paint.rgb, vec3(1.0), 0.55 * glint);
                if (isShield) {
                    float rim = 1.0 - abs(dot(facing, normalize(eye - world)));
                    paint.a *= min(1.0, 0.14 + 1.5 * rim * rim + 0.15 * glint);
                }
            }
            if (isSolid)
                paint.a = 1.0;
            gl_Position = worldToClip * vec4(world, 1.0);
        }
        """;

    /// <summary>
    /// Haze starts at mid-height of the viewport and grows with the square of the height above it:
    /// three quarters up, far is 0.5 and a quarter of haze.a applies. Subtracting viewport.y
    /// matters because gl_FragCoord counts from the bottom of the framebuffer, not of the
    /// rectangle.
    /// </summary>
    private const string FragmentSource = """
        #version 330 core
        uniform vec4 viewport, haze;

        in vec4 paint;
        out vec4 pixel;

        void main() {
            float far = max(0.0, (gl_FragCoord.y - viewport.y) / viewport.w * 2.0 - 1.0);
            pixel = vec4(mix(paint.rgb, haze.rgb, haze.a * far * far), paint.a);
        }
        """;

    private readonly GL _gl;
    private readonly uint _program;
    /// <summary>
    /// Also remembers -1 for names that the program lacks; OpenGL ignores values set there.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    public SceneShader(GL gl)
    {
        _gl = gl;
        _program = ShaderProgram.Link(gl, VertexSource, FragmentSource, "scene's");
    }

    public void Use(DrawList list, Vector4 viewport)
    {
        Lighting lighting = list.Lighting;
        Matrix4x4 worldToClip = list.View.WorldToClip;
        _gl.UseProgram(_program);
        // Passed untransposed: the rows of Matrix4x4, which is made for row vectors, are read as
        // columns, which suits the shader's matrix-times-column product.
        _gl.UniformMatrix4(Location("worldToClip"), 1, false, in worldToClip.M11);
        _gl.Uniform4(Location("viewport"), viewport);
        _gl.Uniform3(Location("eye"), list.View.Position);
        // The light formula takes a dot product with this and divides by its y, so it needs unit
        // length.
        _gl.Uniform3(Location("towardsSun"), lighting.TowardsSun.Normalized);
        _gl.Uniform3(Location("sun"), Rgb(lighting.Sun));
        _gl.Uniform3(Location("shade"), Rgb(lighting.Shade));
        _gl.Uniform4(Location("haze"), new Vector4(Rgb(lighting.Haze), lighting.Haze.A));
        // The shader's _UnscaledTime gets its value only through this loop. Globals that the
        // shader does not use resolve to -1 and have no effect.
        foreach ((string name, float value) in ShaderGlobals.Values)
            _gl.Uniform1(Location(name), value);
    }

    /// <summary>
    /// Sets every switch each time, so nothing lingers from the material before. Shimmer, for
    /// example, is solid and therefore lit as well, while Translucent is lit but blended, and
    /// Shield is neither solid nor lit.
    /// </summary>
    public void Paint(Material material, bool isSolid)
    {
        Set("isSolid", isSolid);
        Set("isLit", isSolid || material == Material.Translucent);
        Set("isDecal", material is Material.Decal or Material.HostileDecal);
        Set("isShimmer", material == Material.Shimmer);
        Set("isShield", material == Material.Shield);
    }

    public void Dispose() => _gl.DeleteProgram(_program);

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private void Set(string name, bool value) => _gl.Uniform1(Location(name), value ? 1 : 0);

    /// <summary>
    /// Asks the driver once for each name, since a lookup by string at every batch would be slow.
    /// </summary>
    private int Location(string name)
    {
        if (!_locations.TryGetValue(name, out int location))
            _locations[name] = location = _gl.GetUniformLocation(_program, name);
        return location;
    }
}
