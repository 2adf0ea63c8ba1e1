namespace Core.Localization;

/// <summary>Keyed texts in the player's language.</summary>
public interface ILocalization
{
    string CurrentLanguage { get; }

    /// <returns>The key itself when it has no translation, and "EMPTY!" when it is blank.</returns>
    string GetTranslation(string? key);

    /// <summary>Makes the next language current, the first after the last.</summary>
    void SwitchLanguage();
}
