using Engine.Content;
using Engine.Rendering;

namespace Scenes;

/// <summary>The soft white disc that shadows, mist and glows are all made of.</summary>
public static class Puffs
{
    public static Material Material(BlendMode blend) => new(Engine.Rendering.Material.UnlitShader)
    {
        Blend = blend,
        IsDoubleSided = true,
        BaseMap = ContentStore.Current.LoadTexture("Art/Effects/puff.svg"),
    };
}
