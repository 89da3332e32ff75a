using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>The switches that a shader is compiled with; each is defined under its name in capitals.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Placed = 1,
    Skinned = 2,

    /// <summary>The material changes nothing, so its arithmetic is left out.</summary>
    Plain = 4,
    PerPixel = 8,
    SoftShadows = 16,
    Bands = 32,

    /// <summary>The vertices carry their light, worked out ahead: see <see cref="SceneryLight"/>.</summary>
    Baked = 64,

    /// <summary>
    /// The draw is cut on the view's cut, further on by its <see cref="Material.WallReach"/>, where the projection starts the picture
    /// nearer: see <see cref="DrawItem.IsClipped"/>.
    /// </summary>
    Clipped = 128,

    /// <summary>It fades out near the lens: see <see cref="DrawItem.FadesAtTheLens"/>.</summary>
    FadesAtTheLens = 256,
}

/// <summary>A linked shader and the places of the two uniforms that change from draw to draw.</summary>
internal sealed record ShaderProgram(uint Handle, int Placement, int Material);

/// <summary>Compiles the files in assets/shaders when first needed.</summary>
internal sealed partial class ShaderLibrary(GL gl)
{
    private readonly Dictionary<(string, string, Features), ShaderProgram> programs = [];

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include { get; }

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreak { get; }

    public ShaderProgram Use(string vertex, string fragment, Features features = Features.None)
    {
        if (!programs.TryGetValue((vertex, fragment, features), out var program))
            programs[(vertex, fragment, features)] = program = Link(vertex, fragment, features);

        gl.UseProgram(program.Handle);
        return program;
    }

    private static string Read(string file) =>
        Include.Replace(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "shaders", file)), match => Read(match.Groups[1].Value));

    private ShaderProgram Link(string vertex, string fragment, Features features)
    {
        var defines = Enum.GetValues<Features>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {WordBreak.Replace(feature.ToString(), "_").ToUpperInvariant()}\n");
        var header = $"#version 330 core\n{string.Concat(defines)}{Read("view.glsl")}";
        var handle = gl.CreateProgram();
        Attach(handle, ShaderType.VertexShader, $"{vertex}.vert", header);
        Attach(handle, ShaderType.FragmentShader, $"{fragment}.frag", header);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertex}.vert and {fragment}.frag do not link: {gl.GetProgramInfoLog(handle)}");

        // Every block and sampler keeps its default binding, 0.
        return new ShaderProgram(handle, gl.GetUniformLocation(handle, "placement"), gl.GetUniformLocation(handle, "material"));
    }

    private void Attach(uint program, ShaderType type, string file, string header)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + Read(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }
}
