namespace Engine.Text;

/// <summary>How a character takes part in ordering a line that mixes directions.</summary>
internal enum BidiClass : byte
{
    /// <summary>Strong left to right: letters of most scripts.</summary>
    L,

    /// <summary>Strong right to left: Hebrew and its kin.</summary>
    R,

    /// <summary>Strong right to left, Arabic: numbers after it are Arabic numbers.</summary>
    AL,

    /// <summary>European digits.</summary>
    EN,

    /// <summary>Plus and minus, between numbers.</summary>
    ES,

    /// <summary>Currency, percent and degree signs, next to numbers.</summary>
    ET,

    /// <summary>Arabic-Indic digits.</summary>
    AN,

    /// <summary>Commas, points, colons and slashes, between numbers.</summary>
    CS,

    /// <summary>A mark that takes the class of the character it sits on.</summary>
    NSM,

    /// <summary>Invisible formatting characters, which take no part.</summary>
    BN,

    /// <summary>The end of a paragraph.</summary>
    B,

    /// <summary>Tabs.</summary>
    S,

    /// <summary>Spaces.</summary>
    WS,

    /// <summary>Other neutrals: punctuation and symbols.</summary>
    ON,
}
