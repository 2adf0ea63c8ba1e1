using System.Globalization;
using System.Text.RegularExpressions;
using Engine;
using Engine.Text;

namespace Core.Localization;

/// <summary>Fills the place in a translated text, such as "Opens on day {0}", with a number or a name.</summary>
public static partial class TranslationFilling
{
    /// <summary>
    /// Fills the place with a name, set apart from the sentence around it (<see cref="Names.Isolated"/>): every name
    /// put into a sentence goes in this way.
    /// </summary>
    public static string GetFilledTranslationWithName(this ILocalization localization, string key, string name) =>
        localization.GetFilledTranslation(key, Names.Isolated(name));

    /// <summary>
    /// The text tables are edited by hand, and a stray brace must not throw into the screen that shows the text: it
    /// is logged, and the player still sees the value, where the place was meant to be or after the text.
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
            var value = Convert.ToString(argument, CultureInfo.InvariantCulture) ?? "";
            return Place().IsMatch(format) ? Place().Replace(format, _ => value) : $"{format} {value}";
        }
    }

    /// <summary>A place to fill as it is written, or with its closing brace lost, or with a number past the one value.</summary>
    [GeneratedRegex(@"\{\d+\}?")]
    private static partial Regex Place();
}
