namespace Engine.Composition;

/// <summary>Marks a private field of a component that its scene's scope fills with a service.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;
