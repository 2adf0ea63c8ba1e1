using Engine;
using Engine.Widgets;
using Scenes.Interface;
using SkiaSharp;

namespace Scenes.Windows;

/// <summary>Scraps of paper that tumble down for ever. Each one's path follows from its number and the time.</summary>
internal sealed class Confetti : Widget
{
    private const float UnitsPerScrap = 24;
    private const float ScrapSize = 22;
    private const float Sway = 36;

    private static readonly SKRect Scrap = new(-ScrapSize / 2, -ScrapSize / 3, ScrapSize / 2, ScrapSize / 3);
    private static readonly Color[] Colors = [Theme.Gold, Theme.Green, Theme.Accent, Theme.Text, Theme.Red];

    protected override void Paint(Painter painter)
    {
        var (surface, size) = (painter.Surface, Size);
        var drop = size.Y + 2 * ScrapSize;
        for (var i = 0; i < size.X / UnitsPerScrap; i++)
        {
            var pace = 1 + Scatter(i, 0.7549f);
            var fallen = (float)((Time.Game * pace / 14 + Scatter(i, 0.5698f)) % 1);
            var spin = fallen * 12 * pace + i;

            surface.Save();
            surface.Translate(i * UnitsPerScrap + Sway * MathF.Sin(spin), fallen * drop - ScrapSize);
            surface.RotateRadians(spin);
            surface.Scale(1, MathF.Cos(spin * 2));
            surface.DrawRect(Scrap, painter.Brush(Colors[i % Colors.Length]));
            surface.Restore();
        }
    }

    /// <summary>A number from 0 to 1 with no pattern that the eye could find.</summary>
    private static float Scatter(int index, float seed) => index * index * seed % 1;
}
