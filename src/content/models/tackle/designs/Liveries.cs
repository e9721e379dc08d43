/*
 * Holds the table that turns a lure's title into the seven values of its Livery. SoftLureDesigns
 * looks a soft body's title up here to colour its hulls, eyes and limbs, while CardPicture.ForLure
 * takes the flank, back and accent for the sale card. A change to one of those three therefore
 * shows on the card too, but a change to belly, pattern, marking or iris does not. The table is
 * built once, when the class is first used, and its entries are shared by their readers, which
 * derive new coats from them instead of altering them.
 */
using static BassFishing.Content.Models.Tackle.Designs.Pattern;

namespace BassFishing.Content.Models.Tackle.Designs;

/// <summary>Every lure's colours by its title: dark, natural or bright as the catalogue has it.</summary>
static class Liveries
{
    /// <summary>
    /// Passed only as the seventh argument, the iris. An entry that gives no seventh argument gets
    /// the yellow 0xFFD23C that Livery declares as its default, so "viba p" has yellow eyes and
    /// "viba g" red ones. The accent of "harrier x" is the same value written out, and does not
    /// follow a change made here.
    /// </summary>
    const uint Red = 0xE8322E;
    /// <summary>
    /// Also used only for irises, where the default yellow is not wanted: "vibo p" and "shad r" are
    /// two such entries. Like the other colours it is plain 0xRRGGBB with no alpha byte, which
    /// Livery hands to Color.Hex.
    /// </summary>
    const uint Silver = 0xE4EEF4;

    /// <summary>
    /// Keys are compared exactly, by case and by spacing: "krot  g" has two spaces and "Curly y" a
    /// capital, and a title that differs in either throws KeyNotFoundException in the lookups by
    /// index. A key written twice would not fail, as the later entry silently replaces the earlier
    /// one. Entries with Plain give 0 as their marking because that pattern makes no marks, so the
    /// value reaches no picture; giving such an entry another pattern means choosing a real marking
    /// too, or its marks come out black. The arguments go by position, and swapping two colours
    /// still compiles.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Livery> ByTitle = new Dictionary<string, Livery>
    {
        //                     back      flank     belly     pattern   marking   accent    iris
        ["viba g"] =     new(0x1F9A3A, 0xC4EE2E, 0xFFF06A, Tiger,    0x10301A, 0xFF6A1E, Red),
        ["viba p"] =     new(0xD8287E, 0xFF9CC6, 0xFFF2F6, Dot,      0x5A1038, 0xFFD23C),
        ["viba b"] =     new(0x0C1020, 0x25376E, 0x4A5C8C, Bars,     0x05060C, 0x2E8CFF, Red),
        ["viba n"] =     new(0x3E5A52, 0xC5D4D2, 0xFAFAF2, Dot,      0x1A2028, 0xF08A4A),
        ["viba ex"] =    new(0x3A0A0C, 0xB81E1C, 0xF0641E, Shell,    0x1E0506, 0xFFA02E),
        ["vibo mr"] =    new(0xF01830, 0xFF7A6E, 0xFFF0EA, Stripe,   0xFFFFFF, 0xFFD23C),
        ["vibo y"] =     new(0xF2A010, 0xFFE23A, 0xFFFAC8, Spots,    0x5A3208, 0xFF5A1E, Red),
        ["vibo p"] =     new(0xFF3CB4, 0xFFC2EA, 0xFFFFFF, Parr,     0xC018D0, 0xFF3C78, Silver),
        ["vibo mg"] =    new(0x14704A, 0x74D6A0, 0xF0F8DC, Bars,     0x0C4A30, 0xFFC83D),
        ["vibo msp"] =   new(0x38B8FF, 0xEEF8FF, 0xFFFFFF, Spots,    0xFF4DA6, 0xC8F020, Red),
        ["crank c"] =    new(0x42220E, 0xA8622A, 0xF09A3E, Shell,    0x24120A, 0xFF6A1E),
        ["crank cl"] =   new(0x1668D8, 0xE2F530, 0xFAFFB0, Dot,      0x101820, 0xFF6A1E, Red),
        ["crank bp"] =   new(0x1C1440, 0x6E54C0, 0xD0C4F0, Bars,     0x16102E, 0xFF8AC8),
        ["crank ob"] =   new(0xE04A0A, 0xFF9A24, 0xFFE87A, Tiger,    0x201008, 0xFF3A1E, Silver),
        ["crank ex"] =   new(0xE8EEF2, 0xFFFFFF, 0xFFFFFF, Head,     0xF0222A, 0xF0222A),
        ["crank mp"] =   new(0x3C0C3E, 0xA02E8E, 0xE8A0CE, Spots,    0x1E0620, 0xFFC83D),
        ["crank gsp"] =  new(0x16280E, 0x4E6A28, 0xB0B060, Blotches, 0x101A0A, 0xE88A22, Red),
        ["crank mg"] =   new(0x0C3C40, 0x3A9C8A, 0xF0D890, Bars,     0x0A2A34, 0xFF8A2B),
        ["minnow n"] =   new(0x4A6638, 0xD2D8B4, 0xFCFAEE, Stripe,   0xE8C83C, 0xF0A060),
        ["minnow t"] =   new(0x5A5230, 0xE2C4A8, 0xFCF4EA, Parr,     0x4A5478, 0xF0786A),
        ["minnow ex"] =  new(0x141416, 0xD8A42E, 0xF6E2A0, Plain,    0,        0xFF5A1E, Red),
        ["minnow wy"] =  new(0xF4E018, 0xFFFFF4, 0xFFFFFF, Dot,      0x22262C, 0xFF8A2B, Red),
        ["krot  g"] =    new(0x1C4A1A, 0x4E9428, 0xE2E8A0, Blotches, 0x0E240E, 0x9CD03A),
        ["krot  y"] =    new(0xD89A10, 0xFADC3A, 0xFFF8D0, Blotches, 0x4A300A, 0xFFF08A, Red),
        ["krot  r"] =    new(0xD01C1C, 0xFF5A32, 0xFFD8A8, Spots,    0x280A0A, 0xFFB03A),
        ["krot  sp"] =   new(0x6A5230, 0xBCA068, 0xF6EED4, Blotches, 0x34240F, 0xF0E2B8),
        ["s-prus c"] =   new(0x33401E, 0x8A8442, 0xE0D0A0, Shell,    0x1E2010, 0xD8A050),
        ["s-prus r"] =   new(0xF4ECDC, 0xFFFAF0, 0xFFFFFF, Head,     0xE81E24, 0xE81E24),
        ["s-prus ex"] =  new(0x101014, 0x2A2A32, 0x4A4A52, Tiger,    0xF2C220, 0xF2C220, Red),
        ["s-prus wsp"] = new(0x7C8486, 0xE2E2D8, 0xFAFAF2, Spots,    0x2A2420, 0xE89A7A),
        ["shad m"] =     new(0x0A0E1E, 0x35305E, 0x7A7CA0, Stripe,   0x9A5AE0, 0x6A3CC8, Red),
        ["shad t"] =     new(0x2C5C7E, 0xBCD4E0, 0xFAFCFC, Parr,     0x40608A, 0xF09A8A),
        ["shad r"] =     new(0xE8202A, 0xFFC83A, 0xFFF4C8, Dot,      0x3A0A0A, 0xFF6A1E, Silver),
        ["shad ex"] =    new(0x101E16, 0x3C5A3A, 0x9AA47A, Tiger,    0x080E0A, 0xD8641E),
        ["poppy a"] =    new(0x56702E, 0xD6DCA8, 0xFCFCEE, Stripe,   0xF2D22A, 0xF4F0DC),
        ["poppy b"] =    new(0x1E4E8E, 0xA8CCE4, 0xF8FAFC, Bars,     0x1C3C6A, 0x8AC8F0),
        ["poppy o"] =    new(0xFF5A0A, 0xFFAA28, 0xFFF070, Spots,    0xFFFFFF, 0xF0F030, Silver),
        ["poppy r"] =    new(0xB8141E, 0xF0605A, 0xFFECE4, Dot,      0x2A0A0C, 0xFFFFFF),
        ["crank-s m"] =  new(0x0C0C10, 0x34262A, 0x8A2A20, Shell,    0xD02A20, 0xE8401E, Red),
        ["crank-s g"] =  new(0x2E4A34, 0x8CAC78, 0xF6D070, Bars,     0x24384A, 0xFF8A2B),
        ["crank-s a"] =  new(0x55687A, 0xDCE2DE, 0xFCFCF6, Stripe,   0xE4E02E, 0xF09A5A),
        ["crank-s p"] =  new(0x8A3CD0, 0xF4C8EE, 0xFFF8FC, Dot,      0x3A1460, 0xF0E040),
        ["harrier x"] =  new(0x12161E, 0x56647A, 0xB4BCC8, Tiger,    0x0A0C10, 0xE8322E, Red),
        ["harrier n"] =  new(0x6A6440, 0xE0D8C4, 0xFCFAF4, Stripe,   0xB48AC8, 0xF0B08A, Silver),
        ["harrier g"] =  new(0x12381E, 0x8E9A34, 0xE8D488, Blotches, 0x10260F, 0xE8781E),
        ["harrier m"] =  new(0x1E6A86, 0xC2E0E2, 0xFAFCFC, Dot,      0x14222C, 0xF0A0A8),
        ["sonar x"] =    new(0xB4EE14, 0xF4FF5A, 0xFFFFFF, Plain,    0,        0xFFFFFF, Red),
        ["sonar w"] =    new(0x0A0A10, 0x22243A, 0x3A3C58, Plain,    0,        0x2E5CE8, Red),

        ["Curly wm"] =   new(0x22381A, 0x3E5E24, 0x5E7C32, Flake,    0xF03A2A, 0x8AA83A),
        ["Curly y"] =    new(0xE8B010, 0xFADA2E, 0xFFF08A, Flake,    0x5A4208, 0xFFF08A),
        ["Curly g"] =    new(0x0C5236, 0x168A52, 0x42B474, Flake,    0xFFD84A, 0x42B474),
        ["Curly w"] =    new(0xDCE6EE, 0xFAFCFF, 0xFFFFFF, Flake,    0x8AB4D8, 0xFFFFFF),
        ["S-tail mb"] =  new(0x08080E, 0x1A1E34, 0x2C3458, Flake,    0x3A8CFF, 0x2E5CE8, Silver),
        ["S-tail w"] =   new(0xCCDCE8, 0xF8FBFF, 0xFFFFFF, Flake,    0xA0B8CC, 0xFFFFFF),
        ["S-tail p"] =   new(0xD8348E, 0xFF92C6, 0xFFE4F0, Flake,    0xFFFFFF, 0xFF92C6),
        ["S-tail by"] =  new(0x1660D0, 0x8CCCE0, 0xFAF060, Flake,    0xFFFFFF, 0xFAF060, Red),
        ["Worm bg"] =    new(0x140E2A, 0x2A2050, 0x3E3470, Flake,    0x3AE88A, 0x3AE88A),
        ["Worm pr"] =    new(0x8A22B4, 0xC45ADC, 0xF0A8E8, Flake,    0xFF4D6D, 0xF0A8E8),
        ["Worm wm"] =    new(0x4A6426, 0x7C9640, 0xB4C070, Flake,    0x1A2010, 0xB4C070),
        ["Worm ns"] =    new(0x7A3A30, 0xB8705C, 0xE8B09A, Plain,    0,        0xE8B09A),
        ["Craw n"] =     new(0x6A1E12, 0xB4442A, 0xE0823E, Flake,    0x2A0E08, 0xFF8A2B),
        ["Craw sp"] =    new(0x3A3A1A, 0x6E6A30, 0xA09450, Flake,    0x14140A, 0x3AA0D8),
        ["Craw ns"] =    new(0x6A4A2A, 0xB08E5A, 0xE2CC9A, Flake,    0xFFD84A, 0xF0E0B0),
    };
}
