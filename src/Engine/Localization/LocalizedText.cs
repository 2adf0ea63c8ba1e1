/*
 * Writes the key's translation to the label on creation and again whenever the localizer raises
 * LanguageChanged.
 */
using Engine.Composition;
using Engine.SceneGraph;
using Engine.Widgets;

namespace Engine.Localization;

/// <summary>Keeps a label's text in the current language.</summary>
public sealed class LocalizedText(Label label, string key) : Component
{
    [Inject] private readonly Localizer _localizer = null!;

    protected override void OnCreate()
    {
        _localizer.LanguageChanged += Translate;
        Translate();
    }

    /// <summary>
    /// Without this the localizer's event would keep the component alive and still call it.
    /// </summary>
    protected override void OnDestroy() => _localizer.LanguageChanged -= Translate;

    private void Translate() => label.Text = _localizer.Translate(key) ?? key;
}
