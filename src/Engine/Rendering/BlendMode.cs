/*
 * Choices for Material.Blend, where Opaque, being zero, applies when none is set.
 */
namespace Engine.Rendering;

public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}
