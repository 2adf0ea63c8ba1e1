using Engine.Widgets;
using Scenes.Interface;

namespace Scenes.Windows.Hud;

/// <summary>
/// Where the HUD's parts lie in the column: around the person, never on them. The tutorial is laid out from the same
/// places, so its hand finds the buttons in a window of any shape.
/// </summary>
public static class HudLayout
{
    public const float SymptomsHeight = 150;

    /// <summary>Between the banner's strip and the lowest buttons.</summary>
    public const float BottomInset = 12;

    /// <summary>How far below the top of the screen the list of symptoms ends.</summary>
    public const float SymptomsBottom = SymptomsInset + SymptomsHeight;

    private const float SymptomsInset = 166;
    private const float DecisionHeight = 140;
    private const float DecisionWidth = (Theme.ColumnWidth - 2 * Theme.Margin - Theme.Gap) / 2;
    private const float TileInset = BottomInset + DecisionHeight + Theme.Gap;
    private const float TileSize = 200;

    public static Place Survivors => Place.At(Anchor.Top, 0, -48, 264, CoinsPill.Height);

    public static Place Settings =>
        Place.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, Theme.RoundButtonSize, Theme.RoundButtonSize);

    /// <summary>Has no width: the list is as wide as its entries.</summary>
    public static Place Symptoms => Place.At(Anchor.Top, 0, -SymptomsInset, 0, SymptomsHeight);

    // The decisions are on the sides of the exits that they lead to.
    public static Place Eliminate =>
        Place.At(Anchor.BottomLeft, Theme.Margin, BottomInset, DecisionWidth, DecisionHeight);

    public static Place Quarantine =>
        Place.At(Anchor.BottomRight, -Theme.Margin, BottomInset, DecisionWidth, DecisionHeight);

    public static Place Turn => Place.At(Anchor.BottomLeft, Theme.Margin, TileInset, TileSize, TileSize);

    public static Place Tools => Place.At(Anchor.BottomRight, -Theme.Margin, TileInset, TileSize, TileSize);

    /// <summary>Lies among the buttons, which are away while a person walks off.</summary>
    public static Place Notice => Place.At(Anchor.Bottom, 0, TileInset, 720, 176);
}
