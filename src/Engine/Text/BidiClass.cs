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

    /// <summary>Starts an embedding that reads left to right.</summary>
    LRE,

    /// <summary>Starts a stretch whose characters all read left to right, whatever they are.</summary>
    LRO,

    /// <summary>Starts an embedding that reads right to left.</summary>
    RLE,

    /// <summary>Starts a stretch whose characters all read right to left, whatever they are.</summary>
    RLO,

    /// <summary>Ends the last embedding or override.</summary>
    PDF,

    /// <summary>Starts an isolate that reads left to right: what it holds leaves the text around it alone.</summary>
    LRI,

    /// <summary>Starts an isolate that reads right to left.</summary>
    RLI,

    /// <summary>Starts an isolate that takes the direction of its first strong character.</summary>
    FSI,

    /// <summary>Ends the last isolate.</summary>
    PDI,
}
