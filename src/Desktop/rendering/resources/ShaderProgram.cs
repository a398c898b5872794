/*
 * Builds a GL program from embedded shader sources and finds the location of each uniform once, so
 * that a setter only has to index an array by the enum's value. The constructor compiles both
 * stages, links them, and throws with the driver's log if either step fails. It leaves the new
 * program in use. The setter for a single vector skips the driver when nothing has changed; the
 * ones for arrays and matrices send their values at each call.
 */
namespace Undervault.Desktop.Rendering.Resources;

/// <summary>The uniforms of all shaders; each is called "u" and its name there.</summary>
internal enum Uniform
{
    ViewProjection, Pose, Fog, FogColor, Color, Shading, Ambient, Lights, Spots, SpotCount, Grade,
    Vignette, Cover, Second, Mains, Planes,
}

/// <summary>A linked pair of the shaders in the "shaders" folder. Its setters need it to be in use.</summary>
internal sealed unsafe class ShaderProgram
{
    /// <summary>
    /// Ordered by value, so a uniform's number is its place here, in the locations and in the
    /// cached values. That holds as long as the enum counts from zero without gaps.
    /// </summary>
    private static readonly string[] UniformNames = Enum.GetNames<Uniform>();

    private readonly GL gl;
    private readonly uint handle;
    private readonly int[] locations;
    /// <summary>
    /// Starts at zero, as uniforms do after linking, so a first value of zero is rightly skipped.
    /// </summary>
    private readonly Vector4[] values = new Vector4[UniformNames.Length];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version before all else, and the defines come ahead of the common source
        // so that it can test them too.
        var head = $"#version 330 core\n{string.Concat(defines.Select(define => $"#define {define}\n"))}{Source("common.glsl")}";
        Attach(ShaderType.VertexShader, head + Source($"{name}.vert"));
        Attach(ShaderType.FragmentShader, head + Source($"{name}.frag"));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new PlatformException($"The \"{name}\" shader does not link: {gl.GetProgramInfoLog(handle)}");

        // A uniform that this shader lacks gets -1, which GL silently ignores when it is set.
        locations = Array.ConvertAll(UniformNames, uniform => gl.GetUniformLocation(handle, "u" + uniform));
        Use();
        gl.Uniform1(locations[(int)Uniform.Second], 1);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(Uniform uniform, Vector4 value)
    {
        if (values[(int)uniform] != value)
            gl.Uniform4(locations[(int)uniform], value.X, value.Y, value.Z, value.W);
        values[(int)uniform] = value;
    }

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> vectors)
    {
        // Leaves the earlier contents in place.
        if (vectors.IsEmpty)
            return;
        fixed (Vector4* first = vectors)
            gl.Uniform4(locations[(int)uniform], (uint)vectors.Length, (float*)first);
    }

    /// <summary>
    /// Not transposed: System.Numerics stores rows for row vectors, and GLSL reads the same bytes
    /// as columns for column vectors.
    /// </summary>
    public void Set(Uniform uniform, Matrix4x4 matrix) => gl.UniformMatrix4(locations[(int)uniform], 1, false, (float*)&matrix);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new PlatformException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks it: GL keeps the shader for as long as it is attached to the program.
        gl.DeleteShader(shader);
    }
}
