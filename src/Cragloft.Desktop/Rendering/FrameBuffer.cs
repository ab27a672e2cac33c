/*
 * Holds an OpenGL framebuffer and the storage attached to it, for drawing, copying, sampling or
 * reading back. The sample count fixed at construction decides what can follow: above zero the
 * colour lies in a renderbuffer that reaches other pictures through CopyTo, at zero it is a
 * texture for BindTexture and Read. EdgeSmoother relies on Fits to decide when its buffer must be
 * rebuilt. Copies and Read change the driver's framebuffer bindings and leave them so, so drawing
 * afterwards has to bind its destination again.
 */
namespace Cragloft.Desktop.Rendering;

/// <summary>Where drawing goes; handle 0 is the window.</summary>
readonly record struct Destination(uint Handle, int Width, int Height);

/// <summary>
/// A picture to draw into, with depth unless it only holds a copy: a texture, or with samples a smooth-edged buffer to be copied
/// into one.
/// </summary>
sealed unsafe class FrameBuffer : IDisposable
{
    readonly GL gl;
    readonly uint color;
    readonly uint? depth;

    public FrameBuffer(GL gl, int width, int height, int samples = 0, bool withDepth = true)
    {
        this.gl = gl;
        Samples = samples;
        Destination = new Destination(gl.GenFramebuffer(), width, height);
        // A buffer may be created in the middle of a frame, so the current draw binding is
        // remembered here and restored at the end; otherwise later drawing would land in the new
        // buffer.
        int bound = gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Destination.Handle);
        if (withDepth)
            depth = AttachStorage(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        color = samples > 0 ? AttachStorage(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8) : AttachTexture();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)bound);
    }

    public Destination Destination { get; }
    public int Samples { get; }

    public bool Fits(Destination other, int samples) =>
        (Destination.Width, Destination.Height, Samples) == (other.Width, other.Height, samples);

    public void BindTexture() => gl.BindTexture(TextureTarget.Texture2D, color);

    public void CopyTo(Destination target) => Copy(Destination, target);

    public void CopyFrom(Destination source) => Copy(source, Destination);

    /// <summary>
    /// Both rectangles take the target's size, so pixels go one to one and nothing is scaled. From
    /// a buffer with samples the blit also averages them into single pixels, which OpenGL allows
    /// only between rectangles of equal size.
    /// </summary>
    void Copy(Destination from, Destination to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to.Handle);
        gl.BlitFramebuffer(0, 0, to.Width, to.Height, 0, 0, to.Width, to.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Reads the picture back, with straight alpha.</summary>
    public Texture Read()
    {
        var picture = new Texture(Destination.Width, Destination.Height);
        byte[] bytes = picture.Pixels;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Destination.Handle);
        // ReadPixels refuses a framebuffer with samples, so this is for buffers created without
        // them.
        gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, bytes.AsSpan());
        // Undoes the multiplication by alpha: a channel of 64 under alpha 128 becomes 64 * 255 /
        // 128 = 127. Alpha 0 is skipped, as it would divide by zero, and 255 would change nothing.
        // The cap stops a channel brighter than its alpha, such as 200 under 100, from wrapping
        // round when cast to a byte.
        for (int alpha = 3; alpha < bytes.Length; alpha += 4)
        {
            for (int channel = alpha - 3; channel < alpha && bytes[alpha] is > 0 and < 255; channel++)
                bytes[channel] = (byte)Math.Min(255, bytes[channel] * 255 / bytes[alpha]);
        }
        return picture;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Destination.Handle);
        if (depth is { } storage)
            gl.DeleteRenderbuffer(storage);
        if (Samples > 0)
            gl.DeleteRenderbuffer(color);
        else
            gl.DeleteTexture(color);
    }

    /// <summary>
    /// Reads Samples and Destination, so the constructor sets both first. Colour and depth get the
    /// same sample count, without which the framebuffer would be incomplete.
    /// </summary>
    uint AttachStorage(FramebufferAttachment attachment, InternalFormat format)
    {
        uint storage = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Destination.Width,
            (uint)Destination.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, storage);
        return storage;
    }

    uint AttachTexture()
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Destination.Width, (uint)Destination.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // Only level 0 exists; without this limit a filter that uses mipmaps would treat the
        // texture as incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            texture, 0);
        return texture;
    }
}
