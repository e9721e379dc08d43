/*
 * Checks how a label turns its text into placed letters: line breaks, shrinking, colour marks,
 * choice of typeface and translated keys. Most tests need no world, because reading Layout on a
 * new label is enough to get the letters. Only the test of keys adds its label to the screen,
 * since it depends on the shared texts and on a frame being run.
 */
using BassFishing.Engine.Ui;

namespace BassFishing.Engine.Tests.Ui;

public sealed class LabelTests : IDisposable
{
    readonly Screen screen = new();

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// Words move to the next line whole, and only one wider than the line is cut. Japanese may
    /// break between characters, but a full stop does not begin a line and an opening bracket does
    /// not end one. A katakana word stays together, also with a Latin letter before it, as does a
    /// kanji with the kana that follow it.
    /// </summary>
    [Theory]
    [InlineData("cast and reel in", "cast and ree", "castand|reelin")]
    [InlineData("cast\nreel", "cast and reel", "cast|reel")]
    [InlineData("mmmmmm", "mmmm", "mmmm|mm")]
    [InlineData("あいうえおかき", "あいうえ", "あいうえ|おかき")]
    [InlineData("あいうえ。お", "あいうえ", "あいう|え。お")]
    [InlineData("あいう「え」", "あいうえ", "あいう|「え」")]
    [InlineData("このルアーだ", "このルア", "この|ルアーだ")]
    [InlineData("湖ではTキーだ", "湖ではTキ", "湖では|Tキーだ")]
    [InlineData("ここでロッドを握れる", "ここでロッドを握", "ここでロッドを|握れる")]
    public void Lines_break_where_a_reader_expects(string text, string asWideAs, string lines)
    {
        // Measured from a sample text, so the cases hold whatever the widths of the glyphs; the
        // extra unit absorbs rounding.
        var width = new Label { Text = asWideAs }.Layout.Size.X + 1f;

        var letters = new Label { Text = text, Overflow = Overflow.GrowDown, Width = width }.Layout.Letters.ToArray();

        // Letters on one line share their Y, and groups keep the order in which they first appear.
        // Spaces at which words part yield no letters, hence "castand".
        var byLine = letters.GroupBy(letter => letter.Position.Y, letter => (char)letter.Glyph.CodePoint);
        Assert.Equal(lines, string.Join('|', byLine.Select(line => string.Concat(line))));
    }

    [Theory]
    [InlineData("OK", false)]
    [InlineData("Championship", true)]
    [InlineData("A line that is far too long for a button", true)]
    [InlineData("ボタンにはとても収まらない長さの文章です", true)]
    public void A_text_shrinks_only_as_far_as_it_must(string text, bool shrinks)
    {
        var layout = new Label { Text = text, Overflow = Overflow.Shrink, Size = new(200f, 60f) }.Layout;

        // A text that fits keeps the full size of 36; a longer one may go down to 16 but no
        // further, and must then fit the box.
        Assert.Equal(shrinks, layout.FontSize < 36f);
        Assert.InRange(layout.FontSize, 16f, 36f);
        Assert.True(layout.Size is { X: <= 200f, Y: <= 60f });
    }

    [Fact]
    public void Colour_marks_nest_and_other_brackets_are_text()
    {
        const string Text = "a[FF0000]b[0000FF00]c[-]d[-][-][x]";
        var (red, clearBlue) = (new Color(1f, 0f, 0f), new Color(0f, 0f, 1f, 0f));

        var letters = new Label { Text = Text }.Layout.Letters.ToArray();

        // The first [-] goes back from clear blue to red, the second to no colour, and the third
        // has nothing left to close. [x] is no mark, so its three characters appear as letters.
        Assert.Equal([null, red, clearBlue, red, null, null, null], letters.Select(letter => letter.Color));
        Assert.Equal("abcd[x]", Markup.Strip(Text));
    }

    [Theory]
    [InlineData('釣', false, "MPLUS1-Medium.ttf")]
    [InlineData('釣', true, "MPLUS1-Bold.ttf")]
    [InlineData('↓', false, "DejaVuSans.ttf")]
    [InlineData('℃', false, "DejaVuSans.ttf")]
    [InlineData('→', true, "DejaVuSans-Bold.ttf")]
    [InlineData('◎', true, "DejaVuSans-Bold.ttf")]
    [InlineData('\n', false, "DejaVuSans.ttf")]
    public void Letters_come_from_the_typefaces_that_ship_with_the_game_whatever_is_installed(char letter, bool isBold, string file)
    {
        using var letters = Glyph.Of(letter, isBold).Typeface.OpenStream();
        // The length of the font data serves to tell which file it came from.
        Assert.Equal(new FileInfo(Path.Combine(Glyph.FontFolder, file)).Length, letters.Length);
    }

    /// <summary>
    /// Index 0 is the glyph a font shows for characters it lacks.
    /// </summary>
    [Fact]
    public void Characters_that_the_font_lacks_come_from_another() =>
        Assert.All("Aあ釣↓℃", character => Assert.NotEqual(0, Glyph.Of(character, isBold: false).Index));

    [Fact]
    public void A_key_follows_the_language_until_a_text_is_set_and_a_missing_key_is_a_fault()
    {
        var texts = screen.World.Ui.Texts;
        texts.Table = Localisation.Parse("""{ "Rod": { "en": "Rod", "ja": "ロッド" } }""").ToDictionary();
        var label = screen.Add(new Label { Key = "Rod", Overflow = Overflow.Shrink });
        Assert.Equal("Rod", label.Text);

        texts.Language = Localisation.Japanese;
        Assert.Equal("ロッド", label.Text);

        label.Text = "7 ft";
        texts.Language = Localisation.English;
        Assert.Equal("7 ft", label.Text);

        label.Key = "Reel";
        // Setting a key puts the label back under the table. The assignment itself passes, and the
        // missing entry comes to light in the next frame.
        Assert.Throws<KeyNotFoundException>(() => screen.Step());
    }
}
