namespace Cragloft.Desktop.Rendering;

/// <summary>Gives the world smooth edges: drawn with samples into a buffer of its own, or softened afterwards.</summary>
sealed class EdgeSmoother(Gpu gpu)
{
    /// <summary>With samples, the picture that the world is drawn into; else a copy of its destination's colours.</summary>
    FrameBuffer? buffer;

    /// <summary>Where to draw: the destination itself unless the settings ask for samples.</summary>
    public Destination Begin(Destination destination, DrawSettings settings)
    {
        bool wanted = settings.Samples > 0 || settings.SoftensEdges;
        if (!wanted || buffer?.Fits(destination, settings.Samples) == false)
        {
            buffer?.Dispose();
            buffer = null;
        }
        if (wanted)
        {
            buffer ??= new FrameBuffer(gpu.Gl, destination.Width, destination.Height, settings.Samples,
                withDepth: settings.Samples > 0);
        }
        return buffer is { Samples: > 0 } ? buffer.Destination : destination;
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
        // Softening reads its neighbours, so it reads a copy rather than the picture that it writes.
        buffer.CopyFrom(destination);
        gpu.DrawInto(destination);
        gpu.View = new ViewUniforms { PixelSize = new Vector4(1f / destination.Width, 1f / destination.Height, 0, 0) };
        gpu.Use(Variant.Soften);
        gpu.Bind(buffer);
        gpu.Switch(EnableCap.DepthTest, false);
        gpu.FillView();
    }
}
