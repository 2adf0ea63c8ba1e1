/*
 * Makes, marks and destroys a thousand people and checks that the world then holds as many
 * material copies and components as before. The counts are taken after a step, and the game is
 * stepped again before they are compared.
 */
using Checkpoint.Tests.Harness;
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Symptoms;
using Gameplay.Game.Level;

namespace Checkpoint.Tests.People;

public sealed class CharacterLifetimeTests
{
    [Fact]
    public void A_thousand_people_made_marked_and_taken_apart_leave_nothing_behind()
    {
        using var game = TestGame.OnDay(13);
        var factory = game.Resolve<ICharactersFactory>();
        var day = game.Resolve<ILevelLoader>().Load(13)!;
        var world = game.Loop.World;
        game.Step();
        var before = (world.MaterialCopies, world.Components.Length);
        var (decals, copiesMade) = (new List<Decal>(), 0);

        for (var i = 0; i < 1000; i++)
        {
            // The index wraps round, so the day's people are used again and again in their order.
            var settings = day.GetCharacterSettings(i % day.CharactersCount);
            var person = factory.CreateRandomCharacter();
            person.Setup(settings.AssetIndexes, settings.TextureIndex, settings.Decals, settings.MetalObjects,
                settings.RadiationParts);
            person.SetDecalsActive(true);
            person.HighlightBodyPart(MainBodyPart.Body, isRadioactive: i % 2 == 0);
            decals.Clear();
            person.FillDecals(decals);
            decals.ForEach(decal => decal.SetFound());
            // The peak is read while the person still exists. It shows that copies were really
            // made, without which equal counts at the end would prove nothing.
            copiesMade = Math.Max(copiesMade, world.MaterialCopies - before.MaterialCopies);
            person.Node.Destroy();
            if (i % 100 == 99)
            {
                game.Step();
            }
        }

        game.Step();
        Assert.True(copiesMade > 3, $"Only {copiesMade} material copies were made for a marked, highlighted person.");
        Assert.Equal(before, (world.MaterialCopies, world.Components.Length));
    }
}
