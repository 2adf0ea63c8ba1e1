using System.Collections.Concurrent;

namespace Engine.Rendering;

/// <summary>The name of a shader's uniform, looked up once. There is one object for each name.</summary>
public sealed class ShaderProperty
{
    private static readonly ConcurrentDictionary<string, ShaderProperty> Known = new();

    private ShaderProperty(string name) => Name = name;

    public static ShaderProperty BaseMap { get; } = Named("_BaseMap");

    public static ShaderProperty BaseColor { get; } = Named("_BaseColor");

    public static ShaderProperty Roughness { get; } = Named("_Roughness");

    public static ShaderProperty Metallic { get; } = Named("_Metallic");

    public string Name { get; }

    public static ShaderProperty Named(string name) => Known.GetOrAdd(name, static name => new ShaderProperty(name));
}
