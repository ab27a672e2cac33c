namespace Cragloft.Desktop.Rendering;

/// <summary>The depths that the sun sees of the ground ahead of the camera.</summary>
sealed unsafe class ShadowMap
{
    /// <summary>How far towards the sun, and away from it, things cast and take shadows; in metres.</summary>
    const float Reach = 150;

    /// <summary>The map's half width and how far ahead of the camera its middle lies, as shares of the shadow distance.</summary>
    const float RadiusShare = 0.55f, AheadShare = 0.45f;

    /// <summary>Surfaces look up their shadow this many texels above themselves, so that they do not shade themselves.</summary>
    const float LiftTexels = 1.6f;

    static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    readonly Gpu gpu;
    readonly Destination destination;
    Matrix4x4 toClip;
    float texelMetres;

    public ShadowMap(Gpu gpu, int size)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        uint texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowMapUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        destination = new Destination(gl.GenFramebuffer(), size, size);
        gpu.DrawInto(destination);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D,
            texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        Casters = new DrawQueue(gpu);
    }

    public DrawQueue Casters { get; }
    public Frustum Covered { get; private set; }

    /// <summary>Moves the map in whole texels only, so that the edges of shadows stand still while the camera moves.</summary>
    public void Aim(Camera camera, Light sun)
    {
        float radius = sun.ShadowDistance * RadiusShare;
        texelMetres = 2 * radius / destination.Width;
        var toSunSpace = Matrix4x4.CreateFromQuaternion(sun.Transform.Rotation.Inverted);
        var ahead = camera.Transform.Position + camera.Transform.Forward * (sun.ShadowDistance * AheadShare);
        var middle = Vector3.Transform(ahead, toSunSpace);
        toClip = toSunSpace * Matrix4x4.CreateTranslation(-Vector3.Round(middle / texelMetres) * texelMetres)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -Reach, Reach);
        Covered = new Frustum(toClip);
    }

    /// <summary>Draws the casters, and tells the camera's view how to look them up.</summary>
    public void Draw(Camera camera, ref ViewUniforms view)
    {
        gpu.DrawInto(destination);
        gpu.Clear(color: null);
        gpu.View = new ViewUniforms { ToClip = toClip };
        gpu.Switch(EnableCap.PolygonOffsetFill, true);
        gpu.Gl.PolygonOffset(1.5f, 4);
        Casters.Draw(camera);
        gpu.Switch(EnableCap.PolygonOffsetFill, false);
        (view.ToMap, view.ShadowTexel, view.ShadowLift) = (toClip * ClipToTexture, 1f / destination.Width,
            LiftTexels * texelMetres);
    }
}
