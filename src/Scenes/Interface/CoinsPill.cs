/*
 * Composes a raised button from a coin, an amount and a plus sign, all laid out for the fixed
 * width and height. The constructor neither attaches the button to a parent nor writes an amount;
 * both are left to the user of the pill.
 */
using Engine.SceneGraph;
using Engine.Widgets;

namespace Scenes.Interface;

/// <summary>The player's balance on a button named "Bank".</summary>
public sealed class CoinsPill
{
    public const float Width = 340;
    public const float Height = 104;

    /// <summary>Lies at (x, y) from an <see cref="Anchor"/> point of its parent.</summary>
    public CoinsPill(Vector2 anchor, float x, float y)
    {
        // The amount gets what the two icons leave: the coin ends at 90 and the text starts at 98,
        // while the plus takes 76 from the right and the text stops at 86. That makes 340 - 98 -
        // 86 = 156 units for the number.
        const float PlusSize = 56;
        var coin = Icons.Glyph("coin", Place.At(Anchor.Left, 8, 0, 82, 82));
        Amount = Labels.Value(TextStyles.Coins with { Size = 48 }, Place.Fill(98, 0, PlusSize + 30, 0));
        var plus = new Panel(Tone.Green.Top)
        {
            Place = Place.At(Anchor.Right, -20, 0, PlusSize, PlusSize),
            BottomColor = Tone.Green.Bottom,
            Radius = Theme.Round,
        }.With(Icons.Glyph("plus", Place.Fill(11)));

        var tone = Tone.Slate with { Top = Theme.SlateLight, Bottom = Theme.Well, Side = Theme.Night };
        Button = Buttons.Raised("Bank", tone, Place.At(anchor, x, y, Width, Height), Theme.Round, coin, Amount, plus);
    }

    public Button Button { get; }

    public Label Amount { get; }
}
