using Gameplay.Game.Scanner;
using Gameplay.UI.GameHud;

namespace Gameplay.Tutorials;

/// <summary>Turns the events of one day's HUD into state that a routine can wait for, and works its gates.</summary>
internal sealed class HudWatcher
{
    private readonly GameHudController _hud;

    // The HUD is thrown away with its day, and these subscriptions with it.
    public HudWatcher(GameHudController hud)
    {
        _hud = hud;
        IsReady = hud.IsReady;
        hud.ReadyToStart += () => IsReady = true;
        hud.DeviceSelected += _ => IsReady = true;
        hud.LiquidateClicked += () => Begin(HudAction.Liquidate);
        hud.QuarantineClicked += () => Begin(HudAction.Quarantine);
        hud.RotateClicked += () => Begin(HudAction.Rotate);
        hud.DeviceClicked += () => Begin(HudAction.ChooseDevice);
    }

    /// <summary>A character stands at the scan point and the HUD takes input.</summary>
    public bool IsReady { get; private set; }

    /// <summary>What the player pressed last, since the latest <see cref="Offer"/>.</summary>
    public HudAction? Pressed { get; private set; }

    public DeviceType WheelDevice => _hud.WheelDevice;

    public void Offer(HudAction action)
    {
        Pressed = null;
        Gate(action)(true);
    }

    public void Withdraw(HudAction action) => Gate(action)(false);

    public void ShowAllButtons(bool show)
    {
        _hud.ShowTurnButton(show);
        _hud.ShowInventoryButton(show);
        _hud.ShowSettingsButton(show);
        _hud.ShowCoinsButton(show);
        _hud.ShowQuarantineButton(show);
        _hud.ShowLiquidateButton(show);
    }

    private Action<bool> Gate(HudAction action) => action switch
    {
        HudAction.Liquidate => _hud.ShowLiquidateButton,
        HudAction.Quarantine => _hud.ShowQuarantineButton,
        HudAction.Rotate => _hud.ShowTurnButton,
        _ => _hud.ShowInventoryButton,
    };

    private void Begin(HudAction action) => (Pressed, IsReady) = (action, false);
}
