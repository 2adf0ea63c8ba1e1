using System.Globalization;
using Engine.Maths;
using Gameplay.Game.Characters;

namespace Gameplay.Editor;

/// <summary>The person on the editor's stand: who it is, which way it faces and how it stands.</summary>
internal sealed class EditedCharacter
{
    private const int AnimationsCount = 5;
    private const int FirstAnimation = 1;
    private const float FacingCameraYaw = 180;

    private readonly ICharactersFactory _charactersFactory;
    private readonly CharacterEditorItem _animationsItem;
    private Character? _character;
    private int _animationIndex;

    public EditedCharacter(ICharactersFactory charactersFactory, CharacterEditorItem animationsItem)
    {
        (_charactersFactory, _animationsItem) = (charactersFactory, animationsItem);
        animationsItem.OnStep(step => SetAnimationIndex(_animationIndex + step));
    }

    public Character Character => _character ?? throw new InvalidOperationException("Nobody is on the stand yet.");

    /// <summary>The character shows its back to the camera.</summary>
    public bool IsTurned { get; private set; }

    /// <summary>Puts a new character on the stand. Whatever was placed on the old one goes with it.</summary>
    public void InitCharacter(Gender gender)
    {
        _character?.Node.Destroy();
        _character = gender == Gender.Female
            ? _charactersFactory.CreateFemaleCharacter()
            : _charactersFactory.CreateMaleCharacter();
        _character.SetToPosition(Vector3.Zero, Quaternion.Identity, isEditor: true);
        SetAnimationIndex(FirstAnimation);
        ShowSide();
    }

    public void Turn()
    {
        IsTurned = !IsTurned;
        ShowSide();
    }

    private void ShowSide() => Character.Node.Rotation = Rotations.Euler(0, IsTurned ? 0 : FacingCameraYaw, 0);

    private void SetAnimationIndex(int index)
    {
        if (index is >= 0 and < AnimationsCount)
        {
            _animationIndex = index;
            _animationsItem.ItemName = index.ToString(CultureInfo.InvariantCulture);
            Character.SetEditorAnimation(index);
        }
    }
}
