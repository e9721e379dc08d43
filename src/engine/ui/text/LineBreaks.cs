namespace BassFishing.Engine.Ui;

/// <summary>Where a line may end: after a space or a hyphen, and between Japanese characters that may be parted.</summary>
static class LineBreaks
{
    const string Stops = "、。，．・：；？！";
    const string NeverFirst = Stops + "ー〜…）」』】〉》％℃＋々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;?!)%";
    const string NeverLast = "（「『【〈《(＋";
    const int FirstWideCharacter = 0x2E80;

    public static bool IsSpace(int character) => character is ' ' or '\u3000';

    public static bool IsAllowed(int before, int after)
    {
        if (IsSpace(after) || NeverFirst.Contains((char)after) || NeverLast.Contains((char)before))
            return false;

        return IsSpace(before)
            || (before == '-' && char.IsLetter((char)after))
            || ((before >= FirstWideCharacter || after >= FirstWideCharacter) && !IsOneWord(before, after));
    }

    /// <summary>Japanese reads best when broken between phrases: not before a word's ending, nor inside a compound.</summary>
    public static bool IsBetweenPhrases(int before, int after) =>
        Stops.Contains((char)before) || !(IsHiragana(after) || (IsKanji(before) && IsKanji(after)));

    static bool IsHiragana(int character) => character is >= 'ぁ' and <= 'ゖ';

    static bool IsKanji(int character) => character is >= 0x4E00 and <= 0x9FFF;

    // A run of katakana is one borrowed word, which a letter or a figure may head, as in "Tキー".
    static bool IsOneWord(int before, int after) =>
        IsKatakana(after) && (IsKatakana(before) || char.IsAsciiLetterOrDigit((char)before));

    static bool IsKatakana(int character) => character is >= 'ァ' and <= 'ヺ' or 'ー';
}
