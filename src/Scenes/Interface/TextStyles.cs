using Engine.Text;

namespace Scenes.Interface;

/// <summary>The theme's type scale. A screen varies one with <c>with</c>.</summary>
public static class TextStyles
{
    private const string Regular = "Fonts/Roboto-Regular.ttf";
    private const string Medium = "Fonts/Roboto-Medium.ttf";
    private const string Bold = "Fonts/Roboto-Bold.ttf";
    private const string Black = "Fonts/Roboto-Black.ttf";

    /// <summary>The one number or word that a screen is about.</summary>
    public static readonly TextStyle Display = new(Black, 110, Theme.Text) { LineHeight = 1.1f, Shadow = Theme.Shadow };

    public static readonly TextStyle Title = Display with { Size = 64, Tracking = 0.03f };
    public static readonly TextStyle Button = Display with { Size = 50, Tracking = 0.03f };
    public static readonly TextStyle Number = Display with { Size = 52 };
    public static readonly TextStyle Coins = Number with { Color = Theme.Gold };
    public static readonly TextStyle Heading = new(Bold, 44, Theme.Text) { LineHeight = 1.15f };
    public static readonly TextStyle Body = new(Regular, 40, Theme.SoftText) { BoldFont = Bold, LineHeight = 1.3f };
    public static readonly TextStyle Caption = new(Medium, 32, Theme.SoftText) { BoldFont = Bold };

    /// <summary>Spaced capitals that name a group or a value.</summary>
    public static readonly TextStyle Overline = new(Bold, 32, Theme.SecondaryText) { Tracking = 0.12f };
}
