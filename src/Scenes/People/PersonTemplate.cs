/*
 * Makes the character template for a gender from its body model. Of loads the model and the step
 * sounds, and the template's delegate then instantiates the model and hands it to Build, which
 * attaches the components to the body's root and nodes. The model drives much of this by name:
 * slots, colliders, mesh pieces and the injection point are all found through their node names.
 */
using Core.Audio;
using Engine;
using Engine.Content;
using Engine.Rendering;
using Engine.SceneGraph;
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Appearance;

namespace Scenes.People;

/// <summary>An undressed man or woman, put together from the body's model.</summary>
public static class PersonTemplate
{
    /// <summary>In metres a second: the pace that the walk is animated for.</summary>
    private const float WalkingPace = 1.5f;

    // Quick enough that someone sent away has turned within the first step.
    private const float WalkingTurnRate = 480;

    private const string SlotPrefix = "Slot_";

    private static readonly Color RadiationGreen = Color.FromHex("#46ff3c");
    private static readonly Color SelectionAmber = Color.FromHex("#ffc22ea0");

    /// <summary>
    /// Loading happens here, outside the delegate, so characters from one template share the model
    /// and the step sound.
    /// </summary>
    public static Template<Character> Of(Gender gender)
    {
        var model = BodyOf(gender);
        var steps = Sounds.Effect([.. Enumerable.Range(1, 5).Select(variant => $"Audio/Hall/Step{variant}.wav")]);
        return new($"{gender} Character", () => Build(gender, model.Instantiate(), steps));
    }

    /// <summary>
    /// Counts on the model itself, without instantiating a body, using the same prefix that Build
    /// uses to attach the slots.
    /// </summary>
    public static int CountSlots(Gender gender) =>
        BodyOf(gender).Parts.Count(part => part.Name.StartsWith(SlotPrefix, StringComparison.Ordinal));

    private static Model BodyOf(Gender gender) => ContentStore.Current.LoadModel($"Models/People/{gender}.glb");

    private static Character Build(Gender gender, ModelInstance body, Sound steps)
    {
        // The animator and listener come first because CharacterMovement takes both. The
        // initializer below runs before the outer Add, so movement and customization are already
        // on the root when the character joins it.
        var root = body.Root.With(ContactShadow.Build());
        var animator = root.Add(PersonAnimator.Build(body));
        var listener = root.Add(new AnimationEventsListener());
        var character = root.Add(new Character
        {
            Gender = gender,
            AttachSlots = [.. body.Parts(SlotPrefix).Select(slot => slot.Add(new BodyAttachSlot()))],
            BodyPartColliders = [.. Enum.GetValues<MainBodyPart>().SelectMany(part => Colliders(body, part))],
            Movement = root.Add(new CharacterMovement(animator, listener) { MoveSpeed = WalkingPace, RotationSpeed = WalkingTurnRate }),
            CustomizationManager = root.Add(Customization(body)),
            InjectionPoint = body.Part("InjectionPoint"),
            StepSound = steps,
            RadiationColor = RadiationGreen,
            PartSelectionColor = SelectionAmber,
        });

        // Events are registered under the methods' names, so renaming a method also changes the
        // event it answers to.
        animator.OnEvent(nameof(listener.TurnCompleted), listener.TurnCompleted);
        animator.OnEvent(nameof(character.OnAnimationEventStep), character.OnAnimationEventStep);
        return character;
    }

    /// <summary>
    /// The underscore after the part keeps one part's name from matching a longer name that begins
    /// with it. Radius and height are read from each node's own numbers.
    /// </summary>
    private static IEnumerable<BodyPartCollider> Colliders(ModelInstance body, MainBodyPart part) =>
        body.Parts($"Collider_{part}_").Select(node =>
            node.Add(new BodyPartCollider(part, body.Number(node, "radius"), body.Number(node, "height"))));

    private static CustomizationManager Customization(ModelInstance body)
    {
        // ToArray makes Piece run for each type now; a lazy query would stop at the first element
        // needed.
        var pieces = Enum.GetValues<BodyMeshPartType>().Select(type => Piece(body, type)).ToArray();
        return new CustomizationManager(pieces[0].Renderer, new Material("Hidden"), new Material("Clothes"), new Material("Body"));
    }

    private static BodyMeshPart Piece(ModelInstance body, BodyMeshPartType type)
    {
        var node = body.Part(type.ToString());
        var renderer = node.Find<SkinnedMeshRenderer>()
            ?? throw new ContentException(body.Source.Path, $"Its node '{type}' is no skinned mesh.");
        // DecalCatalogue gives its projectors this same layer, which lets the marks land on the
        // body.
        renderer.Layers = RenderingLayers.BodyDecal;
        return node.Add(new BodyMeshPart(type, renderer));
    }
}
