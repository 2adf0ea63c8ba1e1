namespace Engine.Rendering;

/// <summary>
/// A shader's name with the values of its properties; one that was never set reads 0. Authored materials are shared
/// and stay as they are: whoever needs other values makes a <see cref="Copy"/> and disposes it when done.
/// </summary>
public sealed class Material(string shader) : IDisposable
{
    /// <summary>Texture and vertex colour under the scene's lights.</summary>
    public const string LitShader = "Lit";

    /// <summary>Texture and vertex colour as they are.</summary>
    public const string UnlitShader = "Unlit";

    private Dictionary<ShaderProperty, Vector4> _values = new() { [ShaderProperty.BaseColor] = Vector4.One };
    private bool _isLiveCopy;

    public string Shader { get; } = shader;

    public BlendMode Blend { get; init; }

    public bool IsDoubleSided { get; init; }

    /// <summary>The value of <see cref="ShaderProperty.BaseMap"/>; without one the surface is white.</summary>
    public Texture? BaseMap { get; set; }

    /// <summary>A number is the first component; a colour is linear.</summary>
    public Vector4 Get(ShaderProperty property) => _values.GetValueOrDefault(property);

    public Material Set(ShaderProperty property, float value) => Set(property, new Vector4(value, 0, 0, 0));

    public Material Set(ShaderProperty property, Color color) => Set(property, color.ToLinear());

    public Material Set(ShaderProperty property, Vector4 value)
    {
        _values[property] = value;
        return this;
    }

    public Material Copy()
    {
        GameLoop.Current.World.MaterialCopies++;
        return new Material(Shader)
        {
            Blend = Blend,
            IsDoubleSided = IsDoubleSided,
            BaseMap = BaseMap,
            _values = new(_values),
            _isLiveCopy = true,
        };
    }

    public void Dispose()
    {
        if (_isLiveCopy)
        {
            _isLiveCopy = false;
            GameLoop.Current.World.MaterialCopies--;
        }
    }
}
