namespace Gameplay.Game.Characters.Appearance;

/// <summary>Which of a mesh's halves the shader highlights; both arms are one mesh, and so are both legs.</summary>
public enum HighlightType
{
    RightHalf = 1,
    LeftHalf = 2,
    Whole = 3,
}
