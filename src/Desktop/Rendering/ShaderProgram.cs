/*
 * Wraps a linked program and looks up its active uniforms once, so that later calls set values
 * without asking the driver for locations. Uniform calls reach whichever program is in use, so Use
 * has to come before any Set. Values stay with the program, which lets the constructor assign the
 * texture units just once.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// A linked shader. Uniforms whose names begin with an underscore are a material's properties; the renderer sets the
/// others by name, and one that the shader does not use is skipped.
/// </summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];
    private readonly List<(ShaderProperty Property, int Location, bool IsNumber)> _properties = [];

    public ShaderProgram(GL gl, uint handle)
    {
        (_gl, _handle) = (gl, handle);
        var count = gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms);
        for (var index = 0u; index < count; index++)
        {
            // The driver reports an array as "name[0]"; cutting at the bracket lets callers use
            // the plain name.
            var name = gl.GetActiveUniform(handle, index, out _, out var type).Split('[')[0];
            var location = _locations[name] = gl.GetUniformLocation(handle, name);
            // The "or" joins the two types within the pattern, so the underscore is required for
            // both.
            if (name.StartsWith('_') && type is UniformType.Float or UniformType.FloatVec4)
            {
                _properties.Add((ShaderProperty.Named(name), location, type == UniformType.Float));
            }
        }

        Use();
        // Samplers take the number of a texture unit, as an int. Constructing a program therefore
        // leaves it in use.
        Set(ShaderProperty.BaseMap.Name, (int)TextureCache.Unit);
        Set("decalAtlas", (int)DecalAtlas.Unit);
        Set("interfacePicture", (int)InterfacePass.Unit);
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(Material material)
    {
        foreach (var (property, location, isNumber) in _properties)
        {
            var value = material.Get(property);
            if (isNumber)
            {
                // A material hands out four components for each property; a float uniform takes
                // the first.
                _gl.Uniform1(location, value.X);
            }
            else
            {
                _gl.Uniform4(location, value);
            }
        }
    }

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        _gl.Uniform4(Locate(name), MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// Sent untransposed: the rows of a Matrix4x4 are read as GLSL columns, which suits shaders
    /// that write matrix * vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, in value.M11);

    /// <summary>
    /// OpenGL silently ignores a value set at location -1.
    /// </summary>
    private int Locate(string name) => _locations.GetValueOrDefault(name, -1);
}
