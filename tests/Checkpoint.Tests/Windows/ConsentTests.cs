/*
 * Checks the first-start questions: a hasty second click must not answer the next one, and the
 * privacy link appears only with an address.
 */
using Checkpoint.Tests.Harness;
using Engine.Widgets;
using Gameplay.UI;
using Gameplay.UI.Gdpr;

namespace Checkpoint.Tests.Windows;

public sealed class ConsentTests
{
    [Fact]
    public void A_double_click_on_the_consent_does_not_answer_the_age_question()
    {
        using var game = TestGame.FirstStart();
        game.Wait(1);
        // This one point is clicked in both windows, so it must lie on Accept here and on an
        // answer of the age question too, as the last click proves.
        var rightHalf = game.Reachable("Accept")!.ScreenCenter + new Vector2(80, 0);

        game.Click(rightHalf);
        game.Wait(0.15f);
        game.Click(rightHalf);
        Assert.Equal(WindowNames.Age, game.TopWindow);

        game.Wait(0.5f);
        game.Click(rightHalf);
        Assert.Equal(WindowNames.Username, game.TopWindow);
    }

    [Theory]
    [InlineData("")]
    [InlineData("https://example.org/privacy")]
    public void The_privacy_policy_is_offered_only_when_its_address_is_set(string address)
    {
        var host = new TestHost();
        host.PutContent("Settings/Links.json", $$"""{"StorePage":"","PrivacyPolicy":"{{address}}"}""");
        using var game = TestGame.FirstStart(host);
        game.Wait(1);

        var link = game.FindAll<PrivacyPolicyLink>().SingleOrDefault();
        if (link?.Node is Label label)
        {
            game.Click(label.ScreenCenter);
        }

        Assert.Equal(address.Length > 0, link is not null);
        // Joining the opened addresses checks both cases: nothing opened gives an empty text, and
        // one click must open the address exactly once.
        Assert.Equal(address, string.Concat(host.OpenedAddresses));
    }
}
