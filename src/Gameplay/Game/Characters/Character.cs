using Core.Audio;
using Engine;
using Engine.Composition;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.Scheduling;
using Gameplay.Game.Characters.Appearance;
using Gameplay.Game.Characters.Symptoms;
using Gameplay.Game.Level;

namespace Gameplay.Game.Characters;

/// <summary>One person of the queue: their look, the symptoms they carry, and whether those make them infected.</summary>
public sealed class Character : Component
{
    private const float ShoesChance = 0.6f;
    private const float GlovesChance = 0.3f;
    private const float NeckwearChance = 0.3f;

    private readonly List<(Decal Object, DecalInfo Info)> _decalObjects = [];
    private readonly List<(Metal Object, DecalInfo Info)> _metalObjects = [];
    private readonly List<MainBodyPart> _foundRadioactiveParts = [];
    private MainBodyPart[] _radioactiveParts = [];

    [Inject] private readonly ICustomizationAssetsProvider _customizationAssetsProvider = null!;
    [Inject] private readonly IDecalsProvider _decalsProvider = null!;
    [Inject] private readonly IMetalsProvider _metalsProvider = null!;
    [Inject] private readonly IBodyPartsMap _bodyPartsMap = null!;
    [Inject] private readonly IAudioService _audioService = null!;

    public required Gender Gender { get; init; }

    /// <summary>A placement's <see cref="DecalInfo.SlotIndex"/> indexes this list.</summary>
    public required IReadOnlyList<BodyAttachSlot> AttachSlots { get; init; }

    public required IReadOnlyList<BodyPartCollider> BodyPartColliders { private get; init; }

    public required CharacterMovement Movement { private get; init; }

    public required CustomizationManager CustomizationManager { private get; init; }

    public required Node InjectionPoint { private get; init; }

    public required Sound StepSound { private get; init; }

    /// <summary>The highlight of a body part whose radiation has been found.</summary>
    public required Color RadiationColor { private get; init; }

    /// <summary>The highlight of any other body part under the Geiger counter.</summary>
    public required Color PartSelectionColor { private get; init; }

    /// <summary>Dresses the character anew. Decals and metal objects are added, switched off, to those it has.</summary>
    public void Setup(
        IReadOnlyList<int> assetIndexes,
        int textureIndex,
        DecalInfo[]? decals = null,
        DecalInfo[]? metals = null,
        MainBodyPart[]? radioactiveParts = null)
    {
        CustomizationManager.UnequipAll();
        CustomizationManager.SetColorTexture(_customizationAssetsProvider.GetTextureByIndex(Gender, textureIndex));
        foreach (var index in assetIndexes)
        {
            CustomizationManager.EquipAsset(_customizationAssetsProvider.GetAssetByIndex(Gender, index));
        }

        _radioactiveParts = radioactiveParts ?? [];
        foreach (var info in decals ?? [])
        {
            var decal = Attach(_decalsProvider.GetTemplateByIndex(info.DecalIndex), info);
            decal.IsVisible = info.IsVisible;
            decal.Projector.Size *= new Vector3(info.Scale, info.Scale, 1);
            _decalObjects.Add((decal, info));
        }

        foreach (var info in metals ?? [])
        {
            _metalObjects.Add((Attach(_metalsProvider.GetTemplateByIndex(info.DecalIndex), info), info));
        }
    }

    /// <summary>Dresses a fresh character at random. It carries nothing, so it is healthy.</summary>
    public void SetupRandom()
    {
        CustomizationManager.SetColorTexture(_customizationAssetsProvider.GetRandomTexture(Gender));
        EquipRandom(OutfitSlot.Hair);
        EquipRandom(OutfitSlot.LowerBody);
        EquipRandom(OutfitSlot.UpperBody);
        EquipRandom(OutfitSlot.Shoes, ShoesChance);
        EquipRandom(OutfitSlot.Gloves, GlovesChance);
        EquipRandom(OutfitSlot.Accessory_Neck, NeckwearChance);
    }

    /// <summary>
    /// The infection rule: a decal of a target type on either side, found or not, or radiation when that is a target.
    /// Metal objects never count.
    /// </summary>
    public bool IsZombie(IReadOnlyList<SymptomType> symptomTypes) =>
        _decalObjects.Any(decal => symptomTypes.Contains(decal.Object.Type))
        || (symptomTypes.Contains(SymptomType.Radiation) && _radioactiveParts.Length > 0);

    /// <summary>Appends the decals of the side that faces the player.</summary>
    public void FillDecals(List<Decal> outDecals) => FillFacingSide(_decalObjects, outDecals);

    /// <summary>Appends the metal objects of the side that faces the player.</summary>
    public void FillMetals(List<Metal> outMetals) => FillFacingSide(_metalObjects, outMetals);

    public void SetDecalsActive(bool isActive)
    {
        foreach (var (decal, _) in _decalObjects)
        {
            decal.Node.IsActive = isActive;
        }
    }

    public void SetCollidersActive(bool isActive)
    {
        foreach (var collider in BodyPartColliders)
        {
            collider.Node.IsActive = isActive;
        }
    }

    public bool IsRadioactivePart(MainBodyPart bodyPart) => Array.IndexOf(_radioactiveParts, bodyPart) >= 0;

    public bool IsRadiationPartFound(MainBodyPart bodyPart) => _foundRadioactiveParts.Contains(bodyPart);

    public void AddFoundBodyPart(MainBodyPart bodyPart) => _foundRadioactiveParts.Add(bodyPart);

    public void HighlightBodyPart(MainBodyPart part, bool isRadioactive)
    {
        var type = part switch
        {
            MainBodyPart.FullLeftLeg or MainBodyPart.FullLeftArm => HighlightType.LeftHalf,
            MainBodyPart.FullRightLeg or MainBodyPart.FullRightArm => HighlightType.RightHalf,
            _ => HighlightType.Whole,
        };
        var color = isRadioactive ? RadiationColor : PartSelectionColor;
        CustomizationManager.SetHighlighted(_bodyPartsMap.GetBodyParts(part), type, color);
    }

    public void ResetHighlighted() => CustomizationManager.ResetHighlighted();

    public void FillMaterials(out Material hiddenMaterial, out Material clothesMaterial, out Material bodyMaterial) =>
        CustomizationManager.FillMaterials(out hiddenMaterial, out clothesMaterial, out bodyMaterial);

    public void SetToPosition(Vector3 position, Quaternion rotation, bool isEditor) =>
        Movement.Place(position, rotation, Gender, isEditor);

    /// <summary>Completes on arrival, or in the frame after the character was destroyed.</summary>
    public Task GoToPositionAsync(Vector3 position, Quaternion rotation) => Movement.WalkAsync(position, rotation);

    public void GoToPosition(Vector3 position, Quaternion rotation) => GoToPositionAsync(position, rotation).Forget();

    public Task TurnCharacterAsync() => Movement.TurnAsync();

    /// <summary>Pauses a running animation and resumes a paused one.</summary>
    public void PauseAnimation() => Movement.TogglePause();

    public void SetEditorAnimation(int animationIndex) => Movement.SetIdlePose(animationIndex);

    public Vector3 GetInjectorBoosterInjectionPointPosition() => InjectionPoint.Position;

    public Quaternion GetInjectorBoosterInjectionPointRotation() => InjectionPoint.Rotation;

    /// <summary>Called by the animation at each footstep.</summary>
    public void OnAnimationEventStep() => _audioService.PlaySound2d(StepSound);

    protected override void OnCreate() => SetCollidersActive(false);

    private void EquipRandom(OutfitSlot slot, float chance = 1)
    {
        if (Dice.Chance(chance))
        {
            CustomizationManager.EquipAsset(_customizationAssetsProvider.GetRandomAssetInSlot(Gender, slot));
        }
    }

    private T Attach<T>(Template<T> template, DecalInfo info)
        where T : Component
    {
        var copy = template.Instantiate(AttachSlots[info.SlotIndex].Node);
        copy.Node.LocalPosition = info.Offset;
        copy.Node.LocalRotation = info.Rotation;
        copy.Node.IsActive = false;
        return copy;
    }

    private void FillFacingSide<T>(List<(T Object, DecalInfo Info)> placed, List<T> result)
    {
        foreach (var (item, info) in placed)
        {
            if (info.IsBack == Movement.IsTurned)
            {
                result.Add(item);
            }
        }
    }
}
