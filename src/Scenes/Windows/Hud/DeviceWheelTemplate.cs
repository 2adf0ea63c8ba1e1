/*
 * Builds the wheel on which a device is chosen, and adds the DeviceSelector that runs it. Slots
 * stand around a hub in WheelLayout's order, and each also puts a hidden portrait of its device
 * into the hub. The selector gets an empty dial widget, and the pointer's DialSpring is built on
 * the same one, which links the arrow to the selection. A slot's ring carries a Companion, so the
 * portrait comes and goes with the ring. The root starts hidden.
 */
using Engine;
using Engine.SceneGraph;
using Engine.Widgets;
using Gameplay.Game.Scanner;
using Gameplay.UI.Elements;
using Gameplay.UI.GameHud;
using Scenes.Interface;

namespace Scenes.Windows.Hud;

/// <summary>The dial of devices and boosters. It covers the whole HUD while it is open.</summary>
internal static class DeviceWheelTemplate
{
    private const float HubSize = 270;
    private const float PointerLength = 52;
    private const float PointerWidth = 64;

    private static readonly Tone SlotTone = Tone.Slate with { Top = Theme.Edge, Bottom = Theme.SlateLight };

    public static DeviceSelector Build()
    {
        // Shows nothing itself: it only carries the turn from the selector to the pointer.
        var dial = new Widget();
        var hub = Hub();
        // Spread into an array at once because the slots are used twice below. A lazy query would
        // run again and make a second set of buttons and portraits. The hub must exist first, as
        // each slot adds to it.
        DeviceSelectorSlot[] slots = [.. WheelLayout.Order.Select(type => Slot(type, hub))];
        var nameStyle = TextStyles.Title with { Size = 56, Color = Theme.Gold };
        var name = Labels.Value(nameStyle, Place.Top(22, 72, Theme.Margin));
        var description = new Label(TextStyles.Body with { Size = 38, LineHeight = 1.2f })
        {
            Place = Place.Fill(Theme.Margin, 96, Theme.Margin, 22),
            IsRich = true,
        };
        var confirm = Buttons.Large("Confirm", Tone.Gold, "check", "GameHUD/WheelConfirm", WheelLayout.Confirm);
        var tooltip = LockedTooltip();

        // Order matters: the hub comes after the pointer to cover the arrow's base, the slots lie
        // over the dial, and the tooltip comes last, above them all.
        var column = Layout.Column(
                Labels.Localized("GameHUD/WheelTitle", TextStyles.Title, WheelLayout.Title),
                Face(),
                dial,
                Pointer(dial),
                hub,
                Panels.Card(WheelLayout.Description).With(name, description),
                confirm)
            .With(slots.Select(slot => slot.Node))
            .With(tooltip.Node);
        // The backdrop enters apart from the column and at full size, so that its edges never
        // show.
        var backdrop = Panels.Backdrop(0.95f).Entering(fromScale: 1);
        var root = new Widget().With(backdrop, column.Entering(), ClickGuard.Create());
        return root.Hidden().Add(new DeviceSelector(slots)
        {
            CloseButton = confirm,
            SelectedDeviceText = name,
            SelectedDeviceDescriptionText = description,
            SelectorTransform = dial,
            LockedTooltip = tooltip,
        });
    }

    private static Panel Face() => Panels.Card(WheelLayout.OnDial(WheelLayout.DialSize), Theme.Round).With(
        Panels.Well(Place.Fill(8), Theme.Round),
        new DialFace(WheelLayout.Order.Count),
        new Arc(Theme.Edge, thickness: 8));

    /// <summary>An arrow on the hub and a lit stretch of the rim, both of which turn to the selected slot.</summary>
    private static Widget Pointer(Widget dial)
    {
        // Each slot's share of the circle. With eight slots it would be 45 degrees, and the lit
        // arc would run from -22.5 to 22.5, centred on the arrow.
        var sector = 360f / WheelLayout.Order.Count;
        // The arrow's middle lies (270 + 52) / 2 - 8 = 153 from the centre, so it spans 127 to
        // 179. The hub's edge is at 135 and hides the first 8 units, which leaves no gap.
        var arrow = Place.At(Anchor.Center, 0, (HubSize + PointerLength) / 2 - 8, PointerWidth, PointerLength);
        // Arrow and arc share one group, so the spring on it turns them together. Being 8 larger
        // than the dial, it reaches 4 units past the rim.
        return Layout.Group(
                WheelLayout.OnDial(WheelLayout.DialSize + 8),
                new Arc(Theme.Gold, thickness: 16) { StartDegrees = -sector / 2, SweepDegrees = sector },
                new Triangle(Theme.Gold) { Place = arrow })
            .With(new DialSpring(dial));
    }

    private static Panel Hub() =>
        Panels.Card(WheelLayout.OnDial(HubSize), Theme.Round).With(new Arc(Theme.Gold, thickness: 8));

    private static DeviceSelectorSlot Slot(DeviceType type, Widget hub)
    {
        var icon = new Image { Place = Place.Fill(20) };
        var locked = new Panel(Theme.Well) { Radius = Theme.Round, Place = Place.Fill(Theme.Outline) }
            .With(Icons.Glyph("lock", Place.Fill(54), Theme.SecondaryText));
        var selected = new Arc(Theme.Gold, thickness: 9) { Place = Place.Fill(-4) };
        var portrait = Icons.Drawing($"Devices/{type}", Place.Fill(32)).Entering(fromScale: 0.6f).Hidden();
        // The portraits lie on one another in the hub, which is why each starts hidden.
        portrait.SetParent(hub);

        // The lock panel follows the icon in order to cover it, and the ring follows both.
        var button = Buttons.Raised($"{type}", SlotTone, WheelLayout.Slot(type), Theme.Round, icon, locked, selected);
        if (type is DeviceType.Spray or DeviceType.Injector)
        {
            Panels.Badge("video", Theme.Gold, Place.At(Anchor.BottomRight, 4, 0, 68, 68)).SetParent(button);
        }

        // Whatever switches the ring also switches the portrait, so nothing else has to keep the
        // two in step.
        return button.Add(new DeviceSelectorSlot(type, button)
        {
            IconImage = icon,
            SelectedIndicator = selected.With(new Companion(portrait)),
            LockedIndicator = locked,
        });
    }

    private static SimpleNotifyTooltip LockedTooltip()
    {
        var text = Labels.Value(TextStyles.Heading with { Size = 38, Color = Theme.Night }, Place.Fill(20, 0, 20, 0));
        // 22 high and set 20 below the bubble's edge, the tail overlaps it by 2, so that no line
        // shows between them.
        var tail = new Triangle(Theme.Text) { Place = Place.At(Anchor.Bottom, 0, -20, 44, 22), PointsDown = true };
        var bubble = new Panel(Theme.Text)
        {
            Place = Place.At(Anchor.Center, 0, 116, 440, 88),
            Radius = Theme.Radius,
            ShadowColor = Color.Black.WithAlpha(0.5f),
            ShadowBlur = 20,
        }.With(tail, text);
        // The group has no size, so its position is the point that the tooltip speaks of. The
        // bubble's middle is 116 above that, and the tail's tip ends 116 - 44 - 20 = 52 above it.
        return Layout.Group(Place.Sized(0, 0), bubble).Add(new SimpleNotifyTooltip(text, bubble));
    }

    /// <summary>Shows a widget elsewhere in the tree for as long as its own node shows.</summary>
    private sealed class Companion(Widget widget) : Component
    {
        protected override void OnEnable() => widget.IsActive = true;

        protected override void OnDisable() => widget.IsActive = false;
    }
}
