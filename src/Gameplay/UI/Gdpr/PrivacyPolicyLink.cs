using Core.Localization;
using Core.Utils;
using Engine.Composition;
using Engine.SceneGraph;
using Engine.Widgets;
using Gameplay.Game;

namespace Gameplay.UI.Gdpr;

/// <summary>Turns a label into a link to the privacy policy, or hides it when the build has none.</summary>
public sealed class PrivacyPolicyLink(Label label) : Component
{
    [Inject] private readonly ILinkSettings _links = null!;
    [Inject] private readonly ILocalization _localization = null!;

    protected override void OnCreate()
    {
        label.IsActive = _links.PrivacyPolicy is not null;
        label.Text = $"<link=\"{_links.PrivacyPolicy?.Text}\">{_localization.GetTranslation("Gdpr/Policy")}</link>";
        label.Add(new TextLinkClicker(label));
    }
}
