using Checkpoint.Tests.Harness;
using Core.GameInput;
using Engine.Input;
using Engine.Widgets;
using Gameplay.Game.Camera;
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Symptoms;
using Gameplay.Game.Level;
using Gameplay.UI;
using Newtonsoft.Json.Linq;

namespace Checkpoint.Tests.Hud;

/// <summary>What a player does and sees during a day, all of it by the pointer.</summary>
internal static class HudPlay
{
    public static readonly string[] AllButtons = ["Bank", "Settings", "Turn", "Tools", "Eliminate", "Quarantine"];

    /// <summary>A content file of the game, for a test to vary.</summary>
    public static JObject Shipped(string path) =>
        JObject.Parse(File.ReadAllText(Path.Combine(TestHost.ShippedContent, path)));

    extension(TestGame game)
    {
        public IEnumerable<string> OfferedButtons => AllButtons.Where(name => game.Reachable(name) is not null);

        public IEnumerable<string> Texts => game.Shown<Label>().Select(label => label.Text);

        /// <summary>A person stands ready and nothing else is going on.</summary>
        public bool IsReady => game.Resolve<IInputController>().IsEnabled;

        /// <summary>The tutorial's pointing hand, while it shows.</summary>
        public Widget? Hand => game.Shown<Widget>().SingleOrDefault(widget => widget.Name == "Hand");

        /// <summary>The person nearest the marked spot under the lamp.</summary>
        public Character InFront => game.FindAll<Character>().MinBy(person => person.Node.Position.LengthSquared())!;

        public IEnumerable<string> Sent(string eventName) =>
            game.Events.Where(sent => sent.Name == eventName).Select(sent => sent.Parameters);

        /// <summary>Waits until a person stands ready, and the buttons have come in.</summary>
        public void WaitForPerson()
        {
            game.WaitUntil(() => game.IsReady);
            game.Wait(0.5f);
        }

        /// <summary>Goes from the menu to the day's first person, past the window of a new device.</summary>
        public void StartDay(string playButton = "Play")
        {
            game.Click(playButton);
            game.Step();
            if (game.TopWindow == WindowNames.Unlock)
            {
                game.Click("Close");
            }

            game.WaitForPerson();
        }

        public void QuarantineEverybody()
        {
            while (game.TopWindow == WindowNames.GameHud)
            {
                game.Click("Quarantine");
                game.WaitForPerson();
            }
        }

        public void DoubleClick(string buttonName)
        {
            game.Click(buttonName);
            game.Wait(0.1f);
            game.Click(game.Loop.Input.Pointer);
        }

        /// <summary>Presses, and steers the crosshair onto the first mark until it is found. Does not let go.</summary>
        public void FindFirstMark() => game.AimAtFirstMark(until: marks => marks[0].IsFound);

        /// <summary>Presses, and steers the crosshair towards the first mark until the condition holds.</summary>
        public void AimAtFirstMark(Func<List<Decal>, bool> until)
        {
            List<Decal> marks = [];
            game.Resolve<ILevelBehaviour>().GetScanningCharacter()!.FillDecals(marks);
            game.PressAt(game.Host.Size / 2);
            game.WaitUntil(() =>
            {
                game.Steer(marks[0].WorldPosition);
                return until(marks);
            });
        }

        /// <summary>
        /// Presses, unless the finger is down already, and for a while keeps steering so that the point lies that far
        /// from the middle of the screen. Does not let go.
        /// </summary>
        public void HoldOn(Func<Vector3> point, float seconds, Vector2 offset = default)
        {
            if (!game.Loop.Input.IsHeld(Key.MouseLeft))
            {
                game.PressAt(game.Host.Size / 2);
            }

            for (var end = game.Host.Seconds + seconds; game.Host.Seconds < end;)
            {
                game.Steer(point(), offset);
            }
        }

        /// <summary>Drags a tenth of the way that would put the point where it should be on the screen.</summary>
        private void Steer(Vector3 point, Vector2 offset = default)
        {
            var miss = game.Resolve<ICameraController>().WorldToScreenPoint(point).AsVector2()
                - (game.Host.Size / 2 + offset);
            game.MoveTo(game.Loop.Input.Pointer + miss / 10);
        }
    }
}
