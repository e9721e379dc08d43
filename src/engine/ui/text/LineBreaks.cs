namespace BassFishing.Engine.Ui;

/// <summary>Where a line may end: after a space or a hyphen, and between Japanese characters that may be parted.</summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．・：；？！ー〜…）」』】〉》％℃々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;?!)%";
    const string NeverLast = "（「『【〈《(";
    const int FirstWideCharacter = 0x2E80;

    public static bool IsSpace(int character) => character is ' ' or '\u3000';

    public static bool IsAllowed(int before, int after)
    {
        if (IsSpace(after) || NeverFirst.Contains((char)after) || NeverLast.Contains((char)before))
            return false;

        return IsSpace(before)
            || (before == '-' && char.IsLetter((char)after))
            || ((before >= FirstWideCharacter || after >= FirstWideCharacter) && !(IsKatakana(before) && IsKatakana(after)));
    }

    // A run of katakana is one borrowed word.
    static bool IsKatakana(int character) => character is >= 'ァ' and <= 'ヺ' or 'ー';
}
