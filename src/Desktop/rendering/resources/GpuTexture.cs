/*
 * Owns one GL texture, made either empty at a given size or from a list of painted levels. Both
 * ways start in the private constructor, which creates the texture and leaves it bound, so that
 * the uploads and settings after it reach the right one. Replace and Fill later rewrite the first
 * level only. Bytes counts the uploaded levels and stays zero for a texture made empty.
 */
using System.Runtime.InteropServices;

namespace Undervault.Desktop.Rendering.Resources;

/// <summary>An uploaded texture.</summary>
internal sealed class GpuTexture : IUploaded
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;

    /// <summary>An empty texture to draw into; see <see cref="RenderTarget"/>.</summary>
    public unsafe GpuTexture(GL gl, int width, int height, bool depth) : this(gl, tiles: false, GLEnum.Linear) =>
        gl.TexImage2D(Target, 0, depth ? InternalFormat.Depth24Stencil8 : InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            depth ? PixelFormat.DepthStencil : PixelFormat.Rgba, depth ? PixelType.UnsignedInt248 : PixelType.UnsignedByte, null);

    /// <summary>
    /// A lone level gets a filter without mipmaps, because GL treats a texture as incomplete when
    /// its filter expects levels that are missing. With more than one, the list must halve down to
    /// a single pixel, as no highest level is set here.
    /// </summary>
    public GpuTexture(GL gl, IReadOnlyList<Pixels> levels, Texels texels, bool tiles, bool anisotropic = false)
        : this(gl, tiles,
            levels.Count == 1 ? GLEnum.Linear : anisotropic ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest)
    {
        Bytes = texels == Texels.Colour ? UploadColours(levels) : UploadChannel(levels, texels);

        // Floors are seen at a slant, where the level that GL picks by itself is needlessly blurred.
        if (anisotropic)
            gl.TexParameter(Target, GLEnum.TextureMaxAnisotropy, 8f);
        else if (levels.Count > 1)
            gl.TexParameter(Target, GLEnum.TextureLodBias, -0.5f);
    }

    private GpuTexture(GL gl, bool tiles, GLEnum shrinking)
    {
        (this.gl, Handle) = (gl, gl.GenTexture());
        Bind();
        // GL's default here expects mipmaps, so even a texture with one level has to set it.
        gl.TexParameter(Target, GLEnum.TextureMinFilter, (int)shrinking);
        gl.TexParameter(Target, GLEnum.TextureWrapS, (int)(tiles ? GLEnum.Repeat : GLEnum.ClampToEdge));
        gl.TexParameter(Target, GLEnum.TextureWrapT, (int)(tiles ? GLEnum.Repeat : GLEnum.ClampToEdge));
    }

    public uint Handle { get; }
    public long Bytes { get; }

    public void Bind() => gl.BindTexture(Target, Handle);

    /// <summary>Binds it as a shader's second texture.</summary>
    public void BindSecond()
    {
        gl.ActiveTexture(TextureUnit.Texture1);
        Bind();
        // Bind and the uploads act on whichever unit is active, so the first must be active again
        // afterwards.
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Replace(int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        Bind();
        gl.TexSubImage2D(Target, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    /// <summary>Paints all of it one colour, a band at a time, so that no picture of its whole size is ever made.</summary>
    public void Fill(int width, int height, uint color)
    {
        const int BandRows = 8;
        var band = new uint[width * BandRows];
        Array.Fill(band, color);
        // The last band may be shorter: 20 rows go up as 8, 8 and 4, the last from the start of
        // the same array.
        for (var y = 0; y < height; y += BandRows)
            Replace(0, y, width, Math.Min(BandRows, height - y), band);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private long UploadColours(IReadOnlyList<Pixels> levels)
    {
        var bytes = 0L;
        for (var level = 0; level < levels.Count; level++)
        {
            var (width, height, data) = levels[level];
            bytes += data.Length * sizeof(uint);
            gl.TexImage2D<uint>(Target, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        return bytes;
    }

    // One byte a pixel, read back as the colour that it stands for, so that no shader knows the difference.
    private unsafe long UploadChannel(IReadOnlyList<Pixels> levels, Texels texels)
    {
        // Grey keeps the lowest byte, red, and reads back as (r, r, r, 1); otherwise the top byte,
        // alpha, is kept and reads back as (1, 1, 1, a). So 0x80FFFFFF is stored as 0x80 and
        // sampled as white at about half opacity.
        var (shift, rgb, alpha) = texels == Texels.Grey ? (0, GLEnum.Red, GLEnum.One) : (24, GLEnum.One, GLEnum.Red);
        var bytes = 0L;
        // Sized for the first level and reused for the rest, so no later level may be larger.
        var channel = (byte*)NativeMemory.Alloc((nuint)levels[0].Data.Length);
        // By default GL takes each row to start at a multiple of four bytes, which would misread
        // one-byte pixels in rows 1 or 2 wide. The default is put back below even if an upload
        // throws.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        try
        {
            for (var level = 0; level < levels.Count; level++)
            {
                var (width, height, data) = levels[level];
                for (var i = 0; i < data.Length; i++)
                    channel[i] = (byte)(data[i] >> shift);
                bytes += data.Length;
                gl.TexImage2D(Target, level, InternalFormat.R8, (uint)width, (uint)height, 0,
                    PixelFormat.Red, PixelType.UnsignedByte, channel);
            }
        }
        finally
        {
            gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
            NativeMemory.Free(channel);
        }

        gl.TexParameter(Target, GLEnum.TextureSwizzleR, (int)rgb);
        gl.TexParameter(Target, GLEnum.TextureSwizzleG, (int)rgb);
        gl.TexParameter(Target, GLEnum.TextureSwizzleB, (int)rgb);
        gl.TexParameter(Target, GLEnum.TextureSwizzleA, (int)alpha);
        return bytes;
    }
}
