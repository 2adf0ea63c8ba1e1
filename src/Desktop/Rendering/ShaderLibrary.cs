/*
 * Turns a ShaderVariant into a linked program on first request and hands out the same one
 * afterwards. Link picks the two source files, and Attach puts the variant's defines before each
 * and compiles it. A failure at either stage throws a ContentException with the driver's log, and
 * since nothing is stored then, the next request tries again.
 */
using System.Text.RegularExpressions;
using Engine.Content;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// Compiles the shaders of the content folder, each variant once. A shader called N is N.frag, with N.vert if there is
/// one and Mesh.vert otherwise.
/// </summary>
internal sealed class ShaderLibrary(GL gl, ContentStore content)
{
    private const string Folder = "Shaders";

    private readonly Dictionary<ShaderVariant, ShaderProgram> _programs = [];

    public ShaderProgram this[ShaderVariant variant] =>
        _programs.TryGetValue(variant, out var program) ? program : _programs[variant] = Link(variant);

    private ShaderProgram Link(ShaderVariant variant)
    {
        var (vertexPath, fragmentPath) = ($"{Folder}/{variant.Name}.vert", $"{Folder}/{variant.Name}.frag");
        vertexPath = content.Exists(vertexPath) ? vertexPath : $"{Folder}/Mesh.vert";
        var program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, vertexPath, variant);
        Attach(program, ShaderType.FragmentShader, fragmentPath, variant);
        gl.LinkProgram(program);
        // A link error may come from either stage, but is reported under the fragment shader's
        // path.
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? new ShaderProgram(gl, program)
            : throw new ContentException(fragmentPath, gl.GetProgramInfoLog(program).Trim());
    }

    private void Attach(uint program, ShaderType type, string path, ShaderVariant variant)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"""
            #version 330 core
            {(variant.IsSkinned ? "#define SKINNED" : "")}
            {CircleDefinition(variant.Side)}
            {(variant.IsMarked ? "#define MARKED" : "")}
            {ReadWithIncludes(path)}
            """);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new ContentException(path, gl.GetShaderInfoLog(shader).Trim());
        }

        gl.AttachShader(program, shader);
        // Only marks the shader for deletion; the driver keeps it while it is attached to the
        // program.
        gl.DeleteShader(shader);
    }

    private static string CircleDefinition(CircleSide side) => side switch
    {
        CircleSide.Inside => "#define INSIDE_CIRCLE",
        CircleSide.Outside => "#define OUTSIDE_CIRCLE",
        _ => "",
    };

    /// <summary>
    /// Paths count from the shader folder even inside an included file, and includes must not form
    /// a circle.
    /// </summary>
    private string ReadWithIncludes(string path) => Regex.Replace(
        content.ReadText(path),
        "#include \"(.+)\"",
        include => ReadWithIncludes($"{Folder}/{include.Groups[1]}"));
}
