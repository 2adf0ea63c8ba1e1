/*
 * Builds the widget tree of the HUD and the GameHudWindow component that drives it. Build first
 * creates the parts, then puts them into the tree in drawing order, and last hands the same
 * instances to the window, so a part has to appear in both places to be seen and to work.
 * Positions come from HudLayout, while the symptoms strip and the device wheel come from templates
 * of their own.
 */
using Engine;
using Engine.SceneGraph;
using Engine.Widgets;
using Gameplay.UI.GameHud;
using Gameplay.Utils;
using Scenes.Interface;

namespace Scenes.Windows.Hud;

/// <summary>The screen of a working day. Only its buttons catch the pointer; the rest is for inspecting.</summary>
public static class GameHudTemplate
{
    public static Template<GameHudWindow> Template { get; } = new("GameHud", Build);

    private static GameHudWindow Build()
    {
        var coins = new CoinsPill(Anchor.TopLeft, Theme.Margin, -48);
        var settings = Buttons.Round("Settings", "settings", HudLayout.Settings);
        var eliminate = Buttons.Large("Eliminate", Tone.Red, "eliminate", "GameHUD/Eliminate", HudLayout.Eliminate);
        var quarantine =
            Buttons.Large("Quarantine", Tone.Green, "quarantine", "GameHUD/Quarantine", HudLayout.Quarantine);
        var turn = Buttons.Tile("Turn", Tone.Slate, "rotate", "GameHUD/Turn", HudLayout.Turn);
        var tools = Buttons.Tile("Tools", Tone.Blue, "tools", "GameHUD/Tools", HudLayout.Tools);
        var survivors = Survivors();
        var symptoms = SymptomsTemplate.Panel();
        var notice = Notice();
        // An empty layer that serves as the parent of the flying tokens. The window receives
        // FlyingToken as a method rather than a finished widget, so each call makes a new token.
        var flights = new Widget();
        var wheel = DeviceWheelTemplate.Build();

        // Later children lie over earlier ones: tokens fly above the strip and the buttons, and
        // the wheel covers all of them. Moving a child here changes what it hides.
        var root = new Widget().With(
            Layout.Column(coins.Button, survivors.Node, settings, symptoms.Node, notice.Node),
            Layout.Column(eliminate.Entering(), quarantine.Entering(), turn.Entering(), tools.Entering()),
            flights,
            wheel.Node);
        return root.Add(new GameHudWindow
        {
            SettingsButton = settings,
            BankButton = coins.Button,
            ToolsButton = tools,
            RotateButton = turn,
            QuarantineButton = quarantine,
            DestroyButton = eliminate,
            CoinsText = coins.Amount,
            DeviceSelector = wheel,
            FlyingSymptomTemplate = SymptomsTemplate.FlyingToken,
            FlyingSymptomsParent = flights,
            SymptomFoundSound = Sounds.Effect("Audio/Interface/SymptomCounted.wav"),
            IncorrectDistributionSound = Sounds.Effect("Audio/Interface/WrongDecision.wav"),
            IncorrectDistributionPanel = notice,
            SymptomsPanel = symptoms,
            SurvivorsPanel = survivors,
        });
    }

    private static SurvivorsPanel Survivors()
    {
        var counter = new Label(TextStyles.Number with { Size = 48 })
        {
            // The left inset of 84 is where the glyph ends, 28 + 56, so a change to the glyph's
            // place or size needs the same change here.
            Place = Place.Fill(84, 0, 20, 0),
            IsRich = true,
            Wraps = false,
        };
        var person = Icons.Glyph("person", Place.At(Anchor.Left, 28, 0, 56, 56), Theme.SoftText);
        return Panels.Plate(HudLayout.Survivors, Theme.Round).With(person, counter).Add(new SurvivorsPanel(counter));
    }

    private static TemporaryPanel Notice()
    {
        var text = new Label(TextStyles.Body with { Size = 46, Color = Theme.Text })
        {
            // The badge ends at 32 + 120 = 152, so an inset of 180 leaves 28 between it and the
            // text.
            Place = Place.Fill(180, 16, 24, 16),
            Alignment = Anchor.Left,
            IsRich = true,
        };
        var card = Panels.Card(HudLayout.Notice, Theme.Radius)
            .With(Panels.Badge("warning", Theme.Red, Place.At(Anchor.Left, 32, 0, 120, 120)), text);
        // Mixes three tenths of red into the slate, which keeps the card dark enough for light
        // text while the border carries the full red.
        card.Color = Color.Lerp(Theme.Slate, Theme.Red, 0.3f);
        card.BorderColor = Theme.Red;
        // The panel sits on the card and is also given it, together with the label that takes the
        // message.
        return card.Add(new TemporaryPanel(card, text));
    }
}
