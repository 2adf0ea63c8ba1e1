/*
 * Assembles the character editor's node tree and returns the lifetime scope on its root. Build
 * makes the camera, the selection marker, the two cards and the notice first, because the
 * CharacterEditor component is then given their controls. The selection node is shared: the
 * placement card passes it to its list controls, while the scene root holds it in the tree.
 */
using Engine.Content;
using Engine.Maths;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.Widgets;
using Gameplay.DI;
using Gameplay.Editor;
using Gameplay.Utils;
using Scenes.Interface;
using Scenes.People;

namespace Scenes.Editor;

/// <summary>The character editor, which designers open from the command line.</summary>
public static class EditorScene
{
    private const float FieldOfView = 40;
    private const float MetalMarkerWidth = 0.08f;
    /// <summary>
    /// Around the same centre, the selection reaches (0.13 - 0.08) / 2 = 0.025 beyond a metal
    /// marker on each side, so it can show as a rim.
    /// </summary>
    private const float SelectionWidth = 0.13f;

    // Deep enough to reach the skin both from a decal's place before the body and from a metal object's inside it.
    private const float MarkerDepth = 0.36f;

    private static readonly Vector3 Eye = new(0, 1.35f, -3.5f);
    private static readonly Vector3 LookAt = new(0, 0.74f, 0);

    public static CharacterEditorLifetimeScope Build()
    {
        // LookAt - Eye is (0, -0.61, 3.5), so the camera looks down by about 10 degrees. The
        // rotation follows if either point is moved.
        var camera = new Node("Camera") { Position = Eye, Rotation = Rotations.LookAlong(LookAt - Eye) }
            .Add(new PerspectiveCamera { FieldOfView = FieldOfView, Background = Theme.Night });
        var selection = new Node("Selection") { IsActive = false }.With(Marker("selection", SelectionWidth));
        var character = new CharacterCard();
        var placement = new PlacementCard(selection);
        var notice = Notice();
        var canvas = new Canvas("Editor", EditorLayout.ReferenceSize, CanvasOrder.Windows)
            .With(character.Root, placement.Root, KeyLegend.Build(), notice.Node);

        var editor = new CharacterEditor
        {
            Camera = camera,
            OutfitControls = character.Outfit,
            AnimationsItem = character.Pose,
            Commands = character.Commands,
            PlacementControls = placement.Tool,
            PlacedListControls = placement.Placed,
            MetalObjectTemplate = new("Metal Marker", () => new Node().Add(Marker("metal-marker", MetalMarkerWidth))),
            Notice = notice,
        };
        return new Node()
            .With(Studio.Build(), camera.Node, selection, canvas)
            .With(editor)
            .Add(new CharacterEditorLifetimeScope(Catalogues.Build()));
    }

    private static DecalProjector Marker(string drawing, float width) =>
        new(new Material("Decal") { BaseMap = ContentStore.Current.LoadTexture($"Art/Editor/{drawing}.svg") })
        {
            Size = new Vector3(width, width, MarkerDepth),
        };

    private static TemporaryPanel Notice()
    {
        var label = new Label(TextStyles.Heading with { Size = 38 }) { Place = Place.Fill(Theme.Gap, 8, Theme.Gap, 8) };
        var plate = Panels.Plate(Place.At(Anchor.Top, 0, -Theme.Margin, 1100, 100)).With(label).Hidden();
        // The component sits on a wrapper and not on the plate, so hiding the plate does not
        // deactivate the node that carries it.
        return new Widget().With(plate).Add(new TemporaryPanel(plate, label));
    }
}
