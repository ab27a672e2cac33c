namespace Cragloft.Desktop.Rendering;

/// <summary>Has the world drawn into a buffer of its own, and brings it to its destination with smooth edges.</summary>
sealed class EdgeSmoother(Gpu gpu)
{
    FrameBuffer? buffer;

    /// <summary>Where to draw: the destination itself when the settings ask for no smoothing.</summary>
    public Destination Begin(Destination destination, DrawSettings settings)
    {
        bool wanted = settings.Samples > 0 || settings.SoftensEdges;
        if (!wanted || buffer?.Fits(destination, settings.Samples) == false)
        {
            buffer?.Dispose();
            buffer = null;
        }
        if (wanted)
            buffer ??= new FrameBuffer(gpu.Gl, destination.Width, destination.Height, settings.Samples);
        return buffer?.Destination ?? destination;
    }

    public void Finish(Destination destination)
    {
        if (buffer is null)
            return;
        if (buffer.Samples > 0)
        {
            buffer.CopyTo(destination);
            return;
        }
        gpu.DrawInto(destination);
        gpu.View = new ViewUniforms { PixelSize = new Vector4(1f / destination.Width, 1f / destination.Height, 0, 0) };
        gpu.Use(Variant.Soften);
        gpu.Bind(buffer);
        gpu.Switch(EnableCap.DepthTest, false);
        gpu.FillView();
    }
}
