/*
 * Passes text lookups and language changes on to the localizer, and puts a visible text in place
 * of a missing one.
 */
using Core.Localization;
using Engine.Localization;

namespace Gameplay.Game.Localization;

/// <summary>Serves <see cref="ILocalization"/> from the engine's text tables.</summary>
public sealed class LocalizationWrapper(Localizer localizer) : ILocalization
{
    public string CurrentLanguage => localizer.CurrentLanguage;

    public string GetTranslation(string? key)
    {
        if (string.IsNullOrWhiteSpace(key))
        {
            return "EMPTY!";
        }

        // An untranslated key is shown as it is.
        return localizer.Translate(key) is { Length: > 0 } translation ? translation : key;
    }

    public void SwitchLanguage()
    {
        List<string> languages = [.. localizer.Languages];
        // Wraps round: after index 2 of 3 comes (2 + 1) % 3 = 0.
        localizer.SetLanguage(languages[(languages.IndexOf(CurrentLanguage) + 1) % languages.Count]);
    }
}
