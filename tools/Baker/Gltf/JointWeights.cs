namespace Baker.Gltf;

/// <summary>
/// Up to four joints that move a vertex, as indexes into the model's joints, with weights that sum to 1.
/// </summary>
internal readonly record struct JointWeights(byte A, byte B, byte C, byte D, Vector4 Weights);
