namespace Desktop.Rendering;

/// <summary>A material's shader as compiled for one use. The flags define SKINNED and SCANNING in its source.</summary>
internal readonly record struct ShaderVariant(string Name, bool IsSkinned = false, bool IsScanning = false);
