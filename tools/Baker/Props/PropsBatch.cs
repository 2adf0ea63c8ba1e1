/*
 * Pairs each model's output name with the function that builds it, and on Bake runs them all and
 * writes each result as a GLB file, such as Models/Devices/Geiger.glb.
 */
using Baker.Gltf;
using Baker.Props.Contraband;
using Baker.Props.Devices;
using Baker.Props.Hall;

namespace Baker.Props;

/// <summary>Bakes the hall and everything that is held or found in it.</summary>
internal static class PropsBatch
{
    private static readonly (string Name, Func<Model> Build)[] Models =
    [
        ("Hall", InspectionHall.Build),
        ("Devices/XRay", XRayScanner.Build),
        ("Devices/Ultraviolet", UltravioletLamp.Build),
        ("Devices/MetalDetector", MetalDetectorWand.Build),
        ("Devices/Geiger", GeigerCounter.Build),
        ("Devices/Spray", SprayCan.Build),
        ("Devices/Injector", Injector.Build),
        ("Contraband/Pistol", Firearms.Pistol),
        ("Contraband/Revolver", Firearms.Revolver),
        ("Contraband/Knife", Blades.Knife),
        ("Contraband/Cleaver", Blades.Cleaver),
        ("Contraband/TinCan", Food.TinCan),
        ("Contraband/Chocolate", Food.Chocolate),
    ];

    /// <summary>
    /// Models are built and written in parallel and in no fixed order, so builders must not share
    /// state that they change, and each name must be unique.
    /// </summary>
    public static void Bake(OutputFolder output) =>
        Parallel.ForEach(Models, model => output.Write($"Models/{model.Name}.glb", GlbWriter.Write(model.Build())));
}
