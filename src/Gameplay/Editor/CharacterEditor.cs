/*
 * Joins the parts of the character editor and routes its buttons to them. OnCreate builds the
 * parts around one shared EditedCharacter, OnStart wires the buttons and puts the first character
 * on the stand, and OnUpdate drives the camera and the placement tool. Switching gender and
 * pasting both go through StartOver, which empties the stand before anything new is put on it.
 * Copying gathers the state of the outfit rows and the two placement kinds into one settings
 * object, and pasting applies such an object in the same terms.
 */
using Engine;
using Engine.Composition;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.Widgets;
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Appearance;
using Gameplay.Game.Characters.Symptoms;
using Gameplay.Utils;
using Newtonsoft.Json;

namespace Gameplay.Editor;

/// <summary>The designers' tool for composing a character of a day, which it hands over through the clipboard.</summary>
public sealed class CharacterEditor : Component
{
    [Inject] private readonly ICharactersFactory _charactersFactory = null!;
    [Inject] private readonly ICharactersTemplatesProvider _templatesProvider = null!;
    [Inject] private readonly ICustomizationAssetsProvider _customizationAssetsProvider = null!;
    [Inject] private readonly IDecalsProvider _decalsProvider = null!;
    [Inject] private readonly IMetalsProvider _metalsProvider = null!;
    [Inject] private readonly IClipboard _clipboard = null!;
    [Inject] private readonly InputState _input = null!;
    [Inject] private readonly UiSystem _ui = null!;

    private EditedCharacter _edited = null!;
    private OutfitRows _outfit = null!;
    private PlacementKind _decals = null!;
    private PlacementKind _metals = null!;
    private PlacedList _placedList = null!;
    private PlacementTool _tool = null!;
    private EditorCamera _view = null!;
    private CharacterText _text = null!;

    public required PerspectiveCamera Camera { private get; init; }

    public required OutfitControls OutfitControls { private get; init; }

    public required PlacementControls PlacementControls { private get; init; }

    public required PlacedListControls PlacedListControls { private get; init; }

    public required CommandControls Commands { private get; init; }

    public required CharacterEditorItem AnimationsItem { private get; init; }

    /// <summary>The marker that stands for any metal object.</summary>
    public required Template<DecalProjector> MetalObjectTemplate { private get; init; }

    /// <summary>Says for a moment how a copy or a paste went.</summary>
    public required TemporaryPanel Notice { private get; init; }

    private Gender SelectedGender => _edited.Character.Gender;

    protected override void OnCreate()
    {
        var list = PlacedListControls;
        // The order follows the dependencies: the rows, the list and the tool all take the edited
        // character, and the tool also takes the list.
        _edited = new EditedCharacter(_charactersFactory, AnimationsItem);
        _outfit = new OutfitRows(OutfitControls, _customizationAssetsProvider, _edited);
        _decals = PlacementKind.Decals(_decalsProvider.GetAllTemplates(), list.DecalItemTemplate);
        _metals = PlacementKind.Metals(_metalsProvider.GetAllTemplates(), list.MetalItemTemplate, MetalObjectTemplate);
        _placedList = new PlacedList(list, _edited, Node);
        _tool = new PlacementTool(PlacementControls, new PlacementPreview(Node), _placedList, _edited, Camera, _input, _ui);
        _view = new EditorCamera(Camera, _input, StartSequence);
        _text = new CharacterText(_templatesProvider, _customizationAssetsProvider, _decalsProvider, _metalsProvider);
    }

    protected override void OnStart()
    {
        Commands.RotateButton.Clicked += _edited.Turn;
        Commands.CopyToClipboardButton.Clicked += OnCopyToClipboardButtonClick;
        Commands.PasteFromClipboardButton.Clicked += OnPasteFromClipboardButtonClick;
        Commands.GenderButton.Clicked += () => StartOver(SelectedGender == Gender.Male ? Gender.Female : Gender.Male);
        // The character is looked up at each click because StartOver replaces it. Subscribing its
        // method directly would read Character here, before anyone is on the stand, and that
        // throws.
        Commands.PauseAnimationButton.Clicked += () => _edited.Character.PauseAnimation();
        _tool.Start(_decals, _metals);
        // Comes last, as it needs every part built; until it runs, SelectedGender throws.
        StartOver(Gender.Female);
    }

    protected override void OnUpdate()
    {
        _view.Update();
        _tool.Update();
    }

    private void StartOver(Gender gender)
    {
        // Placed objects go before the character they hang on. Removing each one also moves the
        // selection marker back to its home node; otherwise a marker on a hovered object would be
        // destroyed along with the old character.
        _placedList.RemoveAll(_decals);
        _placedList.RemoveAll(_metals);
        _edited.InitCharacter(gender);
        // Must follow InitCharacter, because the rows are made from the catalogue of whichever
        // gender is now on the stand.
        _outfit.InitUI();
    }

    private void OnCopyToClipboardButtonClick()
    {
        _clipboard.Text = CharacterText.Write(new EditorCharacterSettings
        {
            gender = SelectedGender,
            assetIndexes = _outfit.GetEquippedIndexes(),
            textureIndex = _outfit.ColorIndex,
            decals = [.. _decals.Placed],
            metals = [.. _metals.Placed],
        });
        Log.Info("Настройки персонажа скопированы в буфер обмена");
        Notice.Show("Copied to the clipboard");
    }

    private void OnPasteFromClipboardButtonClick()
    {
        try
        {
            // Read checks the whole text before Apply touches the stand, so a JsonException leaves
            // the current character as it was.
            Apply(_text.Read(_clipboard.Text));
            Log.Info("Настройки персонажа вставлены из буфера обмена");
            Notice.Show("Pasted from the clipboard");
        }
        catch (JsonException fault)
        {
            Log.Error($"Не удалось вставить настройки персонажа из буфера обмена: {fault.Message}");
            Notice.Show($"Not pasted. {fault.Message}");
        }
    }

    private void Apply(EditorCharacterSettings settings)
    {
        StartOver(settings.gender);
        // Read has already rejected missing arrays, hence the null-forgiving marks here and below.
        // If two indexes belong to the same slot, the later one wins.
        Array.ForEach(settings.assetIndexes!, _outfit.EquipAsset);
        // StartOver keeps the previous colour, so the pasted one has to be set explicitly.
        _outfit.EquipColor(settings.textureIndex);
        _placedList.AddAll(_decals, settings.decals!);
        _placedList.AddAll(_metals, settings.metals!);
    }
}
