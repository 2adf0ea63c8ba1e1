using System.Globalization;
using Engine;
using Engine.Text;

namespace Core.Localization;

/// <summary>Fills the place in a translated text, such as "Opens on day {0}", with a number or a name.</summary>
public static class TranslationFilling
{
    /// <summary>
    /// Fills the place with a name, set apart from the sentence around it (<see cref="Names.Isolated"/>): every name
    /// put into a sentence goes in this way.
    /// </summary>
    public static string GetFilledTranslationWithName(this ILocalization localization, string key, string name) =>
        localization.GetFilledTranslation(key, Names.Isolated(name));

    /// <summary>
    /// The text tables are edited by hand, and a stray brace must not throw into the screen that shows the text: it
    /// is logged, and the place is filled as plain text.
    /// </summary>
    public static string GetFilledTranslation(this ILocalization localization, string key, object argument)
    {
        var format = localization.GetTranslation(key);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, argument);
        }
        catch (FormatException)
        {
            Log.Error($"The text '{key}' has a brace that is not a place to fill: \"{format}\".");
            return format.Replace("{0}", Convert.ToString(argument, CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }
    }
}
