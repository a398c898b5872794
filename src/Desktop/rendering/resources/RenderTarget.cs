/*
 * Wraps one framebuffer together with whatever is attached to it. Window stands for handle 0, GL's
 * default framebuffer, and attaches nothing, while Keep makes an off-screen target and replaces it
 * once the size or sample count asked for differs. Attach then chooses between textures, which
 * later passes can sample, and multisampled renderbuffers, whose picture is fetched with CopyTo.
 * Binding is state of the GL context, so drawing goes to whichever target was bound last, and
 * Read, CopyTo and a Keep that makes a new target all change it.
 */
namespace Undervault.Desktop.Rendering.Resources;

/// <summary>Somewhere to draw: the window, or a picture with depth off the screen.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly int samples;
    private readonly List<uint> sampleBuffers = [];

    private RenderTarget(GL gl, uint handle, int width, int height, int samples) =>
        (this.gl, this.handle, Width, Height, this.samples) = (gl, handle, width, height, samples);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Null for the window, and with several samples to a pixel.</summary>
    public (GpuTexture Color, GpuTexture Depth)? Textures { get; private set; }

    public static RenderTarget Window(GL gl, int width, int height) => new(gl, 0, width, height, 0);

    /// <summary>Makes sure that a field holds an off-screen target of this kind, and returns it.</summary>
    public static RenderTarget Keep(GL gl, ref RenderTarget? kept, int width, int height, int samples = 0)
    {
        // Compares the sample count as it was asked for, not as the driver granted it. If 8 are
        // asked for and the driver allows 4, the field still says 8, so the next call matches
        // instead of making a new target each time.
        if (kept is not null && (kept.Width, kept.Height, kept.samples) == (width, height, samples))
            return kept;

        // The old target's textures go with it, so callers must take Textures from the returned
        // target again and not hold on to them across calls.
        kept?.Dispose();
        kept = new RenderTarget(gl, gl.GenFramebuffer(), width, height, samples);
        kept.Attach();
        return kept;
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Stretches its picture, or its depth, over another target, which is left bound.</summary>
    public void CopyTo(RenderTarget other, bool depth = false)
    {
        // Bind sets both the drawing and the reading side. Only afterwards can the reading side be
        // turned to this target; in the other order the other target would be copied onto itself.
        other.Bind();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        // GL refuses linear filtering for depth. It also demands equal sizes when either side has
        // several samples, so such a target can be resolved but not stretched.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, other.Width, other.Height,
            depth ? ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit,
            depth ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    /// <summary>
    /// An off-screen target must have one sample to a pixel, as GL does not read pixels from
    /// multisampled framebuffers; copy it to a plain one first.
    /// </summary>
    public Pixels Read()
    {
        Bind();
        var rising = new uint[Width * Height];
        gl.ReadPixels<uint>(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, rising.AsSpan());
        var picture = new Pixels(Width, Height);
        // GL's first row is the bottom one, so rows are turned over. In a picture 4 wide and 3
        // high, pixel 1 goes to (3 - 1 - 0) * 4 + 1 = 9, in the last row. Alpha is forced to
        // opaque.
        for (var i = 0; i < rising.Length; i++)
            picture.Data[(Height - 1 - i / Width) * Width + i % Width] = rising[i] | 0xFF000000;
        return picture;
    }

    public void Dispose()
    {
        // For the window this does nothing: GL ignores handle 0, and there are no textures or
        // sample buffers.
        gl.DeleteFramebuffer(handle);
        Textures?.Color.Dispose();
        Textures?.Depth.Dispose();
        sampleBuffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void Attach()
    {
        // The attaching calls below act on the bound framebuffer, not on a handle.
        Bind();
        if (samples > 0)
        {
            AttachSamples(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
            AttachSamples(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
        }
        else
        {
            Textures = (AttachTexture(FramebufferAttachment.ColorAttachment0),
                AttachTexture(FramebufferAttachment.DepthStencilAttachment));
        }
    }

    private GpuTexture AttachTexture(FramebufferAttachment place)
    {
        var texture = new GpuTexture(gl, Width, Height, depth: place == FramebufferAttachment.DepthStencilAttachment);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, place, texture.Handle, 0);
        return texture;
    }

    private void AttachSamples(FramebufferAttachment place, InternalFormat format)
    {
        var count = Math.Min(samples, gl.GetInteger(GLEnum.MaxSamples));
        sampleBuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, sampleBuffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)count, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, sampleBuffers[^1]);
    }
}
