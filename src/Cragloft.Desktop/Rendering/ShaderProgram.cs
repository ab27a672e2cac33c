/*
 * Builds a shader program for a set of variant flags by putting defines in front of shared GLSL
 * source, and throws a StartUpException if the driver rejects it. Gpu.Use makes the program
 * current and then calls Send, an order that matters because uniforms go to whichever program is
 * current. Each program remembers what it was last sent, so switching between programs repeats no
 * uploads.
 */
using System.Text.Json;

namespace Cragloft.Desktop.Rendering;

/// <summary>One compiled variant of the embedded shaders. It sends its uniforms only when they have changed.</summary>
sealed unsafe class ShaderProgram
{
    public const int ShadowMapUnit = 1;

    readonly GL gl;
    readonly int matricesLocation, viewLocation, surfaceLocation;
    SurfaceUniforms surface;
    /// <summary>
    /// Gpu counts views up from 0, so -1 makes the first Send go through.
    /// </summary>
    int viewVersion = -1;

    public ShaderProgram(GL gl, Variant variant)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        // At most one source flag may be set, since its lower-case name is the resource's name.
        string source = Defines(variant) + Read("common") + Read("instance")
            + Read(variant.Has(Variants.Sources) ? (variant & Variants.Sources).ToString().ToLowerInvariant() : "surface");
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define VARYING out\n" + source);
        Attach(ShaderType.FragmentShader, "#define VARYING in\n" + source);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refusal(gl.GetProgramInfoLog(Handle));

        matricesLocation = gl.GetUniformLocation(Handle, "matrices");
        viewLocation = gl.GetUniformLocation(Handle, "view");
        surfaceLocation = gl.GetUniformLocation(Handle, "surface");
        gl.UseProgram(Handle);
        gl.Uniform1(gl.GetUniformLocation(Handle, "shadowMap"), ShadowMapUnit);
    }

    public uint Handle { get; }

    public void Send(ViewUniforms view, int version)
    {
        if (viewVersion == version)
            return;
        viewVersion = version;
        // Reads consecutive matrices from ToClip on, so the order of fields in ViewUniforms
        // matters.
        gl.UniformMatrix4(matricesLocation, ViewUniforms.Matrices, false, (float*)&view.ToClip);
        gl.Uniform4(viewLocation, ViewUniforms.Vectors, (float*)&view.EyeAndTime);
    }

    public void Send(SurfaceUniforms values)
    {
        // A freshly linked program's uniforms are zero, like this field, so skipping an all-zero
        // first value is correct.
        if (surface == values)
            return;
        surface = values;
        gl.Uniform4(surfaceLocation, SurfaceUniforms.Vectors, (float*)&values);
    }

    void Attach(ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        // GLSL wants the version ahead of the defines, so it is added here.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refusal(gl.GetShaderInfoLog(shader));
        gl.AttachShader(Handle, shader);
        gl.DeleteShader(shader);
    }

    static StartUpException Refusal(string reason) =>
        new($"The graphics driver refused a shader ({reason.Trim()}). Update the driver.");

    /// <summary>
    /// Overlay | Quads prints as "Overlay, Quads" and yields the macros OVERLAY and QUADS.
    /// </summary>
    static string Defines(Variant variant) =>
        string.Concat(variant.ToString().Split(", ").Select(name => $"#define {MacroName(name)}\n"));

    /// <summary>
    /// A variant with no flags prints as "0", which cannot name a macro.
    /// </summary>
    static string MacroName(string feature) => feature == "0" ? "PLAIN" : JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature);

    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
