using Engine;

namespace Scenes.Interface;

/// <summary>The colours of a raised surface: its face from top to bottom, its side, and its lettering.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Side, Color Ink)
{
    public static readonly Tone Green = Of("#41cf74", "#1c9850", "#0e5c31");
    public static readonly Tone Red = Of("#f75f54", "#c42b2f", "#74151c");
    public static readonly Tone Blue = Of("#45a8ee", "#2270bd", "#123f72");
    public static readonly Tone Slate = Of("#3a5574", "#253a53", "#111d2c");
    public static readonly Tone Gold = Of("#ffdc5e", "#f7a51b", "#96560a") with { Ink = Color.FromHex("#2e1b00") };

    private static Tone Of(string top, string bottom, string side) =>
        new(Color.FromHex(top), Color.FromHex(bottom), Color.FromHex(side), Theme.Text);
}
