/*
 * Times how long the driver takes over one fixed drawing, which WindowedHost asks for beside the
 * game's own frames. The constructor builds everything on the graphics side once: program, grid,
 * target, texture and sampler. Each Draw then saves the GL state it will change, draws between two
 * Finish calls and puts the state back, because the game's renderer shares the same context. All
 * calls need that context to be current, so Dispose must come before the window goes.
 */
using System.Diagnostics;
using Cragloft.Desktop.Rendering;
using Silk.NET.OpenGL;

namespace Cragloft.Dev.Benchmarks;

/// <summary>
/// A fixed picture that the driver draws off screen: layers of a textured, shaded grid over a whole window's worth of pixels,
/// each nearer than the last, so that every layer is shaded. Nothing of the game goes into it, so it is the same in every
/// version of the game, and the time it takes tells how fast the machine draws at that moment. Measured beside the game's
/// frames, it turns their time into a cost that a slower spell of the machine changes far less.
/// </summary>
sealed unsafe class ReferenceFrame : IDisposable
{
    /// <summary>
    /// These sizes set the amount of work, so times taken with different values cannot be compared.
    /// One draw shades 1280 x 720 x 4 = 3,686,400 pixels.
    /// </summary>
    const int Width = 1280, Height = 720, Columns = 64, Rows = 36, Layers = 4, TextureSize = 256;

    /// <summary>
    /// The depth is 0.8 - 0.2 * layer, so layers 0 to 3 lie at 0.8, 0.6, 0.4 and 0.2. A fifth layer
    /// would lie at 0, and layers past the tenth would be clipped at -1. The z of a corner is no
    /// position: it only varies the light.
    /// </summary>
    const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 corner;
        uniform float layer;
        out vec2 uv;
        out float light;
        void main()
        {
            uv = corner.xy * vec2(7.0, 4.0) + layer * 0.37;
            light = 0.6 + 0.4 * fract(corner.z + layer * 0.21);
            gl_Position = vec4(corner.xy * 2.0 - 1.0, 0.8 - 0.2 * layer, 1.0);
        }
        """;

    /// <summary>
    /// The haze grows with the depth and blends in at half strength, so the far layers come out
    /// paler. Nothing is discarded, so each layer writes its depth wherever it covers.
    /// </summary>
    const string FragmentSource = """
        #version 330 core
        in vec2 uv;
        in float light;
        uniform sampler2D picture;
        out vec4 pixel;
        void main()
        {
            vec3 color = texture(picture, uv).rgb * light;
            float haze = clamp(gl_FragCoord.z * 1.2 - 0.1, 0.0, 1.0);
            pixel = vec4(mix(color, vec3(0.7, 0.8, 0.9), haze * 0.5), 1.0);
        }
        """;

    readonly GL gl;
    readonly uint program, vertexArray, vertices, indexes, texture, sampler;
    readonly FrameBuffer picture;
    readonly int layerUniform;
    /// <summary>
    /// Two triangles of three corners for each cell: 64 * 36 * 6 = 13,824.
    /// </summary>
    readonly uint indexCount = Columns * Rows * 6;
    /// <summary>
    /// Save fills this array and the next anew each time, so that a draw allocates neither.
    /// </summary>
    readonly int[] viewport = new int[4];
    readonly float[] clear = new float[4];

    public ReferenceFrame(GL gl)
    {
        this.gl = gl;
        program = Link(Compile(ShaderType.VertexShader, VertexSource), Compile(ShaderType.FragmentShader, FragmentSource));
        layerUniform = gl.GetUniformLocation(program, "layer");

        // The array buffer binding does not belong to the vertex array, so both are remembered and
        // put back separately. The index buffer's binding does belong to it and needs no
        // restoring.
        int boundArray = gl.GetInteger(GetPName.VertexArrayBinding), boundBuffer = gl.GetInteger(GetPName.ArrayBufferBinding);
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        vertices = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // A row of 64 cells has 65 corners, and 36 rows of cells have 37 rows of corners: 65 * 37
        // * 3 = 7,215 floats.
        var grid = new float[(Columns + 1) * (Rows + 1) * 3];
        for (int row = 0, i = 0; row <= Rows; row++)
        {
            for (int column = 0; column <= Columns; column++)
                (grid[i++], grid[i++], grid[i++]) = ((float)column / Columns, (float)row / Rows, (column * 7 + row * 13) % 10 / 10f);
        }
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, grid, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 3 * sizeof(float), null);
        indexes = gl.GenBuffer();
        // Bound while the vertex array is bound, which records it; Draw then has to bind only the
        // vertex array to find its indexes.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexes);
        var triangles = new uint[indexCount];
        for (uint row = 0, i = 0; row < Rows; row++)
        {
            for (uint column = 0; column < Columns; column++)
            {
                // Corners are numbered along the rows, so the one above lies 65 further on. The
                // first cell gives the triangles 0, 1, 65 and 1, 66, 65.
                uint corner = row * (Columns + 1) + column, above = corner + Columns + 1;
                (triangles[i++], triangles[i++], triangles[i++]) = (corner, corner + 1, above);
                (triangles[i++], triangles[i++], triangles[i++]) = (corner + 1, above + 1, above);
            }
        }
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, triangles, BufferUsageARB.StaticDraw);
        gl.BindVertexArray((uint)boundArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, (uint)boundBuffer);

        // Read before anything below can bind another texture, so that the caller's binding can be
        // put back.
        int boundTexture = gl.GetInteger(GetPName.TextureBinding2D);
        picture = new FrameBuffer(gl, Width, Height);
        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        var texels = new uint[TextureSize * TextureSize];
        // Each colour byte is masked to at most 0x3F before 0x60 is added, so it ends between 0x60
        // and 0x9F and never carries into the next; the top byte keeps the alpha full. Texel 1,
        // for example, becomes 0xFF7E9799. The pattern depends on the index alone, so every run
        // has the same texture.
        for (int i = 0; i < texels.Length; i++)
            texels[i] = 0xFF000000 | (uint)(i * 2654435761u >> 8 & 0x3F3F3F) + 0x606060;
        gl.TexImage2D<uint>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, TextureSize, TextureSize, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, texels);
        // The sampler's minifying filter reads mipmaps, and without them the texture would be
        // incomplete.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.BindTexture(TextureTarget.Texture2D, (uint)boundTexture);
        // A bound sampler overrides the texture's own parameters. Repeating is needed because the
        // coordinates run to 7 and 4 and shift with each layer.
        sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)GLEnum.LinearMipmapNearest);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)GLEnum.Repeat);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)GLEnum.Repeat);
    }

    /// <summary>Draws the picture once, after what was asked of the driver before is done; the time that it took.</summary>
    public double Draw()
    {
        // Reading the state back comes before the clock starts, and restoring it after the clock
        // is read, so neither counts.
        var saved = Save();
        // Waits for the commands already given, which would otherwise be finished inside the
        // measured time.
        gl.Finish();
        long start = Stopwatch.GetTimestamp();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, picture.Destination.Handle);
        gl.Viewport(0, 0, Width, Height);
        // Sets each switch that the drawing depends on, whatever the game left. With blending on
        // or another depth test, the same picture would cost a different time.
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Less);
        gl.ClearColor(0.2f, 0.3f, 0.4f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.UseProgram(program);
        gl.BindVertexArray(vertexArray);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindSampler(0, sampler);
        for (int layer = 0; layer < Layers; layer++)
        {
            // The cast picks the float overload; the uniform is a float, and GL refuses an integer
            // for it.
            gl.Uniform1(layerUniform, (float)layer);
            gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
        }
        // Draw calls only queue work, so the clock may be read only once the driver reports it all
        // done.
        gl.Finish();
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Restore(saved);
        return milliseconds;
    }

    public void Dispose()
    {
        picture.Dispose();
        gl.DeleteSampler(sampler);
        gl.DeleteTexture(texture);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indexes);
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteProgram(program);
    }

    /// <summary>What the game's renderer may count on finding as it left it.</summary>
    readonly record struct State(int Frame, int[] Viewport, int Program, int VertexArray, int ActiveUnit, int Texture,
        int Sampler, bool DepthTest, bool Blend, bool CullFace, bool Scissor, bool DepthMask, int DepthFunc, float[] Clear);

    /// <summary>
    /// The state holds the shared viewport and clear arrays themselves, not copies, so it is good
    /// only until the next Save.
    /// </summary>
    State Save()
    {
        gl.GetInteger(GetPName.Viewport, viewport);
        // The active unit must be read before unit 0 is chosen, and unit 0 chosen before the
        // texture and sampler bindings are read, since those are answered for the active unit.
        int unit = gl.GetInteger(GetPName.ActiveTexture);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.GetFloat(GetPName.ColorClearValue, clear);
        bool depthMask;
        gl.GetBoolean(GetPName.DepthWritemask, &depthMask);
        return new State(gl.GetInteger(GetPName.DrawFramebufferBinding), viewport, gl.GetInteger(GetPName.CurrentProgram),
            gl.GetInteger(GetPName.VertexArrayBinding), unit, gl.GetInteger(GetPName.TextureBinding2D),
            gl.GetInteger(GetPName.SamplerBinding), gl.IsEnabled(EnableCap.DepthTest), gl.IsEnabled(EnableCap.Blend),
            gl.IsEnabled(EnableCap.CullFace), gl.IsEnabled(EnableCap.ScissorTest), depthMask, gl.GetInteger(GetPName.DepthFunc),
            clear);
    }

    void Restore(State state)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)state.Frame);
        gl.Viewport(state.Viewport[0], state.Viewport[1], (uint)state.Viewport[2], (uint)state.Viewport[3]);
        gl.UseProgram((uint)state.Program);
        gl.BindVertexArray((uint)state.VertexArray);
        // Unit 0 is still active from Draw, so the texture goes back where Save found it; the
        // caller's unit is chosen only afterwards.
        gl.BindTexture(TextureTarget.Texture2D, (uint)state.Texture);
        gl.BindSampler(0, (uint)state.Sampler);
        gl.ActiveTexture((TextureUnit)state.ActiveUnit);
        Switch(EnableCap.DepthTest, state.DepthTest);
        Switch(EnableCap.Blend, state.Blend);
        Switch(EnableCap.CullFace, state.CullFace);
        Switch(EnableCap.ScissorTest, state.Scissor);
        gl.DepthMask(state.DepthMask);
        gl.DepthFunc((DepthFunction)state.DepthFunc);
        gl.ClearColor(state.Clear[0], state.Clear[1], state.Clear[2], state.Clear[3]);
    }

    void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>
    /// GL reports a failed compile only through the status, so it is asked for here and turned into
    /// an exception with the driver's log.
    /// </summary>
    uint Compile(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The reference frame's {type} does not compile: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }

    uint Link(uint vertex, uint fragment)
    {
        uint linked = gl.CreateProgram();
        gl.AttachShader(linked, vertex);
        gl.AttachShader(linked, fragment);
        gl.LinkProgram(linked);
        // GL keeps an attached shader until its program is deleted, so marking both now leaves
        // Dispose only the program to delete.
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        if (gl.GetProgram(linked, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The reference frame does not link: {gl.GetProgramInfoLog(linked)}");
        // A uniform is set on the program in use, hence the short switch. The value 0 is the
        // texture unit that Draw binds to.
        gl.UseProgram(linked);
        gl.Uniform1(gl.GetUniformLocation(linked, "picture"), 0);
        gl.UseProgram(0);
        return linked;
    }
}
