using System.Globalization;
using System.Text;

namespace Engine.Text;

/// <summary>
/// The bidirectional class of a character, from its general category and the blocks of the right-to-left scripts.
/// The runtime keeps no table of these classes open to use, and names and interface texts need only this much.
/// </summary>
internal static class BidiClasses
{
    // Blocks whose letters and punctuation read right to left, with Arabic's own class where it applies.
    private static readonly (int First, int Last, BidiClass Class)[] RightToLeftBlocks =
    [
        (0x0590, 0x05FF, BidiClass.R), // Hebrew
        (0x0600, 0x07BF, BidiClass.AL), // Arabic, Syriac, Arabic Supplement, Thaana
        (0x07C0, 0x085F, BidiClass.R), // NKo, Samaritan, Mandaic
        (0x0860, 0x08FF, BidiClass.AL), // Syriac Supplement, Arabic Extended
        (0xFB1D, 0xFB4F, BidiClass.R), // Hebrew presentation forms
        (0xFB50, 0xFDFF, BidiClass.AL), // Arabic presentation forms A
        (0xFE70, 0xFEFF, BidiClass.AL), // Arabic presentation forms B
        (0x10800, 0x10FFF, BidiClass.R), // historic right-to-left scripts
        (0x1E800, 0x1EFFF, BidiClass.R), // Mende Kikakui, Adlam, Arabic mathematical letters
    ];

    public static BidiClass Of(int character) => character switch
    {
        0x200E => BidiClass.L,
        0x200F => BidiClass.R,
        0x061C => BidiClass.AL,
        >= '0' and <= '9' or 0xB2 or 0xB3 or 0xB9 or (>= 0x06F0 and <= 0x06F9) or (>= 0x2070 and <= 0x2079)
            or (>= 0x2080 and <= 0x2089) or (>= 0xFF10 and <= 0xFF19) => BidiClass.EN,
        (>= 0x0660 and <= 0x0669) or 0x066B or 0x066C or (>= 0x0600 and <= 0x0605) or 0x06DD or 0x08E2 =>
            BidiClass.AN,
        '+' or '-' or 0x207A or 0x207B or 0x208A or 0x208B or 0x2212 or 0xFB29 or 0xFE62 or 0xFE63 or 0xFF0B
            or 0xFF0D => BidiClass.ES,
        '#' or '$' or '%' or 0xB0 or 0xB1 or 0x066A or (>= 0x2030 and <= 0x2034) or 0x2213 or 0xFE5F or 0xFE69
            or 0xFE6A or (>= 0xFF03 and <= 0xFF05) => BidiClass.ET,
        ',' or '.' or '/' or ':' or 0xA0 or 0x060C or 0x202F or 0x2044 or 0xFE50 or 0xFE52 or 0xFE55 or 0xFF0C
            or 0xFF0E or 0xFF0F or 0xFF1A => BidiClass.CS,
        '\n' or '\r' or (>= 0x1C and <= 0x1E) or 0x85 or 0x2029 => BidiClass.B,
        '\t' or 0x0B or 0x1F => BidiClass.S,
        0x0C or 0x2028 => BidiClass.WS,
        _ => ByCategory(character),
    };

    private static BidiClass ByCategory(int character)
    {
        var category = Rune.IsValid(character)
            ? Rune.GetUnicodeCategory(new Rune(character))
            : UnicodeCategory.OtherNotAssigned;
        switch (category)
        {
            case UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark:
                return BidiClass.NSM;
            case UnicodeCategory.Control or UnicodeCategory.Format:
                return BidiClass.BN;
            case UnicodeCategory.SpaceSeparator:
                return BidiClass.WS;
            case UnicodeCategory.CurrencySymbol:
                return BidiClass.ET;
        }

        foreach (var (first, last, blockClass) in RightToLeftBlocks)
        {
            if (character >= first && character <= last)
            {
                return blockClass;
            }
        }

        return category switch
        {
            UnicodeCategory.ConnectorPunctuation or UnicodeCategory.DashPunctuation
                or UnicodeCategory.OpenPunctuation or UnicodeCategory.ClosePunctuation
                or UnicodeCategory.InitialQuotePunctuation or UnicodeCategory.FinalQuotePunctuation
                or UnicodeCategory.OtherPunctuation or UnicodeCategory.MathSymbol or UnicodeCategory.ModifierSymbol
                or UnicodeCategory.OtherSymbol or UnicodeCategory.OtherNumber => BidiClass.ON,
            _ => BidiClass.L,
        };
    }
}
