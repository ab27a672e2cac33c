namespace Cragloft.Desktop.Rendering;

/// <summary>How much one frame drew, shadows included.</summary>
public record struct DrawCount(int Draws, int Triangles);

/// <summary>The graphics driver as the passes use it: programs, textures and meshes by the engine's names for them.</summary>
sealed class Gpu
{
    const int IdleFrames = 900;

    /// <summary>
    /// In halvings of a texture's size: how much sharper than the screen asks the surfaces and the interface sample their
    /// pictures, so that a road stays sharp at a glancing angle without the cost of anisotropic filtering. The sampler adds
    /// it, since a software renderer pays at every pixel for a bias that the program gives.
    /// </summary>
    public const float SurfaceSharpening = -0.75f, OverlaySharpening = -0.4f;

    readonly Dictionary<Variant, ShaderProgram> programs = [];
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly Dictionary<(GLEnum Filter, bool Repeats, float Bias), uint> samplers = [];
    readonly uint noVertices;
    ViewUniforms view;
    int viewVersion;

    public Gpu(GL gl)
    {
        Gl = gl;
        noVertices = gl.GenVertexArray();
        Meshes = new(mesh => new GpuMesh(gl, mesh), IdleFrames);
        textures = new(_ => new GpuTexture(gl), IdleFrames);

        // Nothing could draw a target's picture again, so it stays for as long as the target does.
        Targets = new(target => new FrameBuffer(gl, target.Width, target.Height), int.MaxValue);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }
    public GpuCache<Mesh, GpuMesh> Meshes { get; }
    public GpuCache<RenderTarget, FrameBuffer> Targets { get; }
    public DrawCount Drawn { get; set; }

    /// <summary>Blends between a texture's sizes, where otherwise the nearest is taken.</summary>
    public bool SmoothFiltering { get; set; }

    public ViewUniforms View
    {
        get => view;
        set => (view, viewVersion) = (value, viewVersion + 1);
    }

    public void DrawInto(Destination destination)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination.Handle);
        Gl.Viewport(0, 0, (uint)destination.Width, (uint)destination.Height);
    }

    /// <summary>Sets up a program and the blending that goes with it. What blends leaves the depth alone.</summary>
    public ShaderProgram Use(Variant variant)
    {
        if (!programs.TryGetValue(variant, out var program))
            programs[variant] = program = new ShaderProgram(Gl, variant);
        Gl.UseProgram(program.Handle);
        program.Send(view, viewVersion);
        Switch(EnableCap.Blend, variant.Has(Variant.Blended));
        Gl.DepthMask(!variant.Has(Variant.Blended));
        Gl.BlendFunc(variant.Has(Variant.Multiply) ? BlendingFactor.DstColor : BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha);
        return program;
    }

    public void Use(Variant variant, Material material, Texture? texture)
    {
        Use(variant).Send(SurfaceUniforms.Of(material));
        if (variant.Has(Variant.Textured))
            Bind(texture ?? Texture.White, variant.Has(Variants.Sources) ? 0 : SurfaceSharpening);
    }

    /// <param name="bias">Added to the size that the screen asks, in halvings: below zero for a sharper picture.</param>
    public void Bind(Texture texture, float bias = 0)
    {
        if (texture is RenderTarget target)
        {
            Bind(Targets[target]);
            return;
        }
        textures[texture].Bind(texture);
        var reduced = SmoothFiltering ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        Gl.BindSampler(0, Sampler(texture.ShownAtOwnSize ? GLEnum.Linear : reduced, texture.Repeats, bias));
    }

    public void Bind(FrameBuffer picture)
    {
        picture.BindTexture();
        Gl.BindSampler(0, Sampler(GLEnum.Linear, repeats: false, bias: 0));
    }

    /// <summary>Draws one triangle over the whole view, for a program that makes up its own corners.</summary>
    public void FillView()
    {
        Switch(EnableCap.CullFace, false);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Count(3);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public void Clear(Color? color)
    {
        Gl.DepthMask(true);
        if (color is { } c)
            Gl.ClearColor(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
        Gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    public void Count(int vertices) => Drawn = new DrawCount(Drawn.Draws + 1, Drawn.Triangles + vertices / 3);

    public void EndFrame()
    {
        Meshes.EndFrame();
        textures.EndFrame();
        Targets.EndFrame();
    }

    uint Sampler(GLEnum filter, bool repeats, float bias)
    {
        if (samplers.TryGetValue((filter, repeats, bias), out uint sampler))
            return sampler;
        samplers[(filter, repeats, bias)] = sampler = Gl.GenSampler();
        Gl.SamplerParameter(sampler, SamplerParameterF.LodBias, bias);
        int wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Gl.SamplerParameter(sampler, SamplerParameterI.WrapS, wrap);
        Gl.SamplerParameter(sampler, SamplerParameterI.WrapT, wrap);
        Gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)filter);
        return sampler;
    }
}
