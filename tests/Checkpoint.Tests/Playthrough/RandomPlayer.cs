using Checkpoint.Tests.Harness;
using Engine.Input;
using Engine.Widgets;

namespace Checkpoint.Tests.Playthrough;

/// <summary>
/// A player who does anything at any moment: clicks whatever can be reached or nothing at all, holds, drags, scrolls,
/// types, switches windows, resizes the window and quits. The same seed does the same things.
/// </summary>
internal sealed class RandomPlayer(TestGame game, int seed)
{
    private static readonly Vector2[] WindowSizes =
        [new(540, 960), new(1600, 700), new(400, 1100), new(1280, 720), new(320, 480), new(2560, 1440)];

    private readonly Random _random = new(seed);

    /// <summary>Acts until the game has run the given number of frames.</summary>
    public void Play(int frames)
    {
        for (var end = game.Host.Seconds + (frames * game.FrameSeconds); game.Host.Seconds < end;)
        {
            Act();
        }
    }

    private void Act()
    {
        var roll = _random.Next(1000);
        switch (roll)
        {
            case < 300 when ReachableButtons() is { Length: > 0 } buttons:
                game.Click(buttons[_random.Next(buttons.Length)].ScreenCenter);
                break;
            case < 450:
                game.Do(input => input.Press(Key.MouseLeft));
                break;
            case < 550:
                game.Release();
                break;
            case < 800:
                game.MoveTo(Somewhere());
                break;
            case < 880:
                game.Click(Somewhere());
                break;
            case < 900:
                game.Type(new string((char)('a' + _random.Next(26)), _random.Next(1, 4)));
                break;
            case < 920:
                var hasFocus = _random.Next(2) == 0;
                game.Do(input => input.SetFocus(hasFocus));
                break;
            case < 930:
                var steps = _random.Next(-3, 4);
                game.Do(input => input.Scroll(steps));
                break;
            case < 945:
                game.Host.Size = WindowSizes[_random.Next(WindowSizes.Length)];
                game.Step();
                break;
            case < 948:
                game.Restart();
                break;
            default:
                game.Step(_random.Next(1, 90));
                break;
        }
    }

    private Vector2 Somewhere() => new(_random.NextSingle() * game.Host.Size.X, _random.NextSingle() * game.Host.Size.Y);

    private Button[] ReachableButtons() =>
        [.. game.Shown<Button>().Where(button => game.Loop.Ui.HitTest(button.ScreenCenter) == button)];
}
