/*
 * Builds the views of the devices and gathers them in one DevicesViewContainer. Each builder makes
 * its parts, creates a view that refers to them, and lets Assemble join them under one node. Hold
 * fits a model with its three grips, while DwellOverlay and Sight make the canvases for progress
 * and aim. The hands are the exception, with an overlay and no model.
 */
using Engine;
using Engine.Content;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.Widgets;
using Gameplay.Game.Scanner;
using Gameplay.Game.Scanner.Views;
using Scenes.Interface;

namespace Scenes.Game.Devices;

/// <summary>The five devices as the player sees them: a model in the hand and an overlay on the screen.</summary>
public static class DeviceViews
{
    private static readonly Color XRayBlue = Color.FromHex("#5cd0ff");
    private static readonly Color Violet = Color.FromHex("#b46bff");

    public static DevicesViewContainer Build()
    {
        DeviceView[] views =
        [
            Lamp(DeviceType.XRay, "XRay", XRayBlue),
            Lamp(DeviceType.UV, "Ultraviolet", Violet),
            MetalDetector(),
            Geiger(),
            Hands(),
        ];
        return new Node("Devices").With(views.Select(view => view.Node)).Add(new DevicesViewContainer(views));
    }

    /// <summary>
    /// X-ray and ultraviolet share one view class and differ here in type, model and light.
    /// </summary>
    private static XRayDeviceView Lamp(DeviceType type, string modelName, Color light)
    {
        var model = Grips.Model(modelName);
        var motes = new Node("Motes").With(new ParticleEmitter(Puffs.Material(BlendMode.Additive), light.WithAlpha(0.35f), count: 8)
        {
            Lifetime = 0.7f,
            Reach = 0.4f,
            Spread = 0.1f,
            StartSize = 0.05f,
            EndSize = 0.1f,
        });
        model.Part("Nozzle").With(motes);

        var (held, overlay) = (Hold(model), DwellOverlay(light));
        return Assemble(new XRayDeviceView(type, held, motes, overlay), held.Node, overlay.Node);
    }

    private static GeigerDeviceView Geiger()
    {
        var (held, overlay) = (Hold(Grips.Model("Geiger")), DwellOverlay(Theme.Green));
        // The view is made before its sight, because Sight needs it to tell when the device is at
        // work.
        var view = new GeigerDeviceView(held, overlay);
        return Assemble(view, held.Node, overlay.Node, Sight(view, Overlays.Crosshair()));
    }

    private static MetalDetectorDeviceView MetalDetector()
    {
        var held = Hold(Grips.Model("MetalDetector"));
        var sectors = SignalSector.FullCircle();
        var view = new MetalDetectorDeviceView(held, [.. sectors], Sounds.Effect("Audio/Devices/MetalDetector/Beep.wav"));
        return Assemble(view, held.Node, Sight(view, [Overlays.Crosshair(), .. sectors]));
    }

    private static HandsDeviceView Hands()
    {
        var (canvas, ring, crosshair) = (Overlays.Canvas(), Overlays.ProgressRing(Theme.Gold), Overlays.Crosshair());
        var overlay = canvas.With(crosshair, ring).Add(new HandsUIView(canvas, ring, crosshair));
        return Assemble(new HandsDeviceView(overlay), canvas);
    }

    /// <summary>
    /// Returns the component added to the model's root, so held.Node is the model itself when the
    /// parts are assembled.
    /// </summary>
    private static HeldModel Hold(ModelInstance model) =>
        model.Root.Add(new HeldModel(Grips.OutOfSight(), Grips.Ready(), Grips.AtWork()));

    private static DeviceUIView DwellOverlay(Color color)
    {
        var (canvas, ring) = (Overlays.Canvas(), Overlays.ProgressRing(color));
        return canvas.With(ring).Add(new DeviceUIView(canvas, ring));
    }

    /// <summary>Marks round the centre of the screen that show while the device is at work.</summary>
    private static Canvas Sight(DeviceView view, params Widget[] marks)
    {
        // The marks start invisible through Alpha and not through IsActive, so ShownAtWork, which
        // is a child of this group, stays active and can bring them up.
        var group = new Widget { Alpha = 0 }.With(marks);
        return Overlays.Canvas().With(group.With(new ShownAtWork(view, group)));
    }

    /// <summary>
    /// The node takes the device type as its name, so the Ultraviolet model sits under UV. Type is
    /// read before the view is attached, so it must not depend on a node.
    /// </summary>
    private static T Assemble<T>(T view, params Node[] parts)
        where T : DeviceView => new Node(view.Type.ToString()).With(parts).Add(view);
}
