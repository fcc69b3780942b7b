/*
 * Holds the bone matrices of the last bundle bound, in a float texture that the scene's vertex
 * shader reads texel by texel. Bind leaves the texture on unit 0 and uploads again only when it is
 * given another bundle.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>The animation bundle as a texture on unit 0: three texels for each bone of each pose.</summary>
internal sealed class AnimationTexture(GL gl) : IDisposable
{
    /// <summary>The vertex shader counts on this.</summary>
    private const int BonesPerRow = 256;

    /// <summary>
    /// Stands in for null, so the texture still gets storage; being one instance, it is not
    /// uploaded again at each null.
    /// </summary>
    private static readonly AnimationBundle Empty = new();

    private readonly uint _texture = gl.GenTexture();
    private AnimationBundle? _uploaded;

    public void Bind(AnimationBundle? bundle)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        // A sampler object left on the unit would override the filters set in Upload.
        gl.BindSampler(0, 0);
        gl.BindTexture(TextureTarget.Texture2D, _texture);

        bundle ??= Empty;
        if (bundle != _uploaded)
            Upload(bundle.Bones);
        _uploaded = bundle;
    }

    public void Dispose() => gl.DeleteTexture(_texture);

    private void Upload(ReadOnlySpan<Affine> bones)
    {
        // Whole rows, and at least one: 0 bones give 1 row, 256 give 2, 300 give 2. The bones left
        // over stay zero.
        int rows = bones.Length / BonesPerRow + 1;
        var texels = new Affine[rows * BonesPerRow];
        bones.CopyTo(texels);

        // With an unpack buffer bound, the array's address would be read as an offset into it; a
        // leftover row length would skew the rows.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        // The default filter wants mipmaps, and only level 0 is filled.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        gl.TexImage2D<Affine>(
            TextureTarget.Texture2D,
            level: 0,
            InternalFormat.Rgba32f,
            BonesPerRow * 3,
            (uint)rows,
            border: 0,
            PixelFormat.Rgba,
            PixelType.Float,
            texels
        );
    }
}
