using Engine;

namespace Scenes.Interface;

/// <summary>The colours and sizes of the whole interface. Lengths are in canvas units.</summary>
public static class Theme
{
    public const float ColumnWidth = 1080;
    public const float ColumnHeight = 1920;

    /// <summary>The strip at the bottom of the screen that is kept for the banner.</summary>
    public const float BannerHeight = 110;

    /// <summary>Between the column's edge and what is in it.</summary>
    public const float Margin = 40;

    /// <summary>Between neighbours.</summary>
    public const float Gap = 28;

    public const float CardRadius = 48;
    public const float Radius = 32;
    public const float Outline = 3;
    public const float ButtonHeight = 148;
    public const float RoundButtonSize = 120;

    /// <summary>A radius that rounds any panel into a pill or a disc.</summary>
    public const float Round = float.MaxValue;

    public static readonly Vector2 ReferenceSize = new(ColumnWidth, ColumnHeight);

    public static readonly Color Night = Color.FromHex("#070c14");
    public static readonly Color Well = Color.FromHex("#0d1622");
    public static readonly Color Slate = Color.FromHex("#152233");
    public static readonly Color SlateLight = Color.FromHex("#22354c");
    public static readonly Color Edge = Color.FromHex("#39567a");
    public static readonly Color Shadow = Color.Black.WithAlpha(0.55f);

    public static readonly Color Text = Color.White;

    /// <summary>Running text, which is tiring in pure white.</summary>
    public static readonly Color SoftText = Color.FromHex("#c4d6e8");

    public static readonly Color SecondaryText = Color.FromHex("#5281a5");
    public static readonly Color Accent = Color.FromHex("#5cc4ff");
    public static readonly Color Green = Color.FromHex("#45d67c");
    public static readonly Color Red = Color.FromHex("#ff5a52");
    public static readonly Color Gold = Color.FromHex("#ffc22e");
}
