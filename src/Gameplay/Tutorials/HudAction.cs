namespace Gameplay.Tutorials;

/// <summary>The buttons of the HUD that the tutorial asks the player to press.</summary>
internal enum HudAction
{
    Liquidate,
    Quarantine,
    Rotate,
    ChooseDevice,
}
