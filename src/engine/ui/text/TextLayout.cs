/*
 * Turns a string into placed letters in three steps that Update runs in order. Read makes one
 * letter per character and resolves the colour marks, Wrap splits the letters into lines at the
 * current font size, and Place gives each letter its position. Wrap is repeated at smaller sizes
 * until the text fits or the size limit is reached. The lines hold indexes into the letters, so
 * they are good only until Place drops the blanks.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace BassFishing.Engine.Ui;

/// <summary>A glyph on its baseline, and the colour that a mark gave it.</summary>
public record struct Letter(Glyph Glyph, Color? Color, Vector2 Position = default);

/// <summary>Breaks a text into lines, shrinks it until it fits and places its letters around the centre of its room.</summary>
public sealed class TextLayout
{
    // In font sizes.
    const float LineHeight = 1.15f;
    const float BaselineBelowMiddle = 0.37f;

    /// <summary>The share of its room that a line must fill before it may end early to keep a phrase whole.</summary>
    const float ShortestPhraseLine = 0.7f;

    const float ShrinkStep = 0.95f;
    /// <summary>
    /// Tested before each step, so the size can end just below it: 24 steps of 0.95 leave about
    /// 0.292.
    /// </summary>
    const float SmallestShare = 0.3f;

    readonly List<Letter> letters = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    readonly Stack<Color> colors = [];
    readonly List<char> doneText = [];
    Request done;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The extent of the text.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The middle of the line just after the last letter.</summary>
    public Vector2 End { get; private set; }

    internal void Update(ReadOnlySpan<char> text, Request request)
    {
        if (request == done && text.SequenceEqual(CollectionsMarshal.AsSpan(doneText)))
            return;

        // Wrap and Place take the line pitch from here, so it must be set before they run.
        done = request;
        doneText.Clear();
        doneText.AddRange(text);
        Read(text, request);
        FontSize = request.FontSize;
        // Wrap has to run at least once, as it also makes the lines and the size. A room of
        // infinite height never shrinks the text, even when a word had to be split.
        while (!Wrap(request.Room) && float.IsFinite(request.Room.Y) && FontSize > request.FontSize * SmallestShare)
            FontSize *= ShrinkStep;
        Place(request.Room, request.Alignment);
    }

    void Read(ReadOnlySpan<char> text, Request request)
    {
        letters.Clear();
        colors.Clear();
        for (var rest = text; !rest.IsEmpty;)
        {
            if (request.UsesMarkup && Markup.ReadMark(rest, out var color) is > 0 and var markLength)
            {
                // An end mark has no colour and uncovers the one before; a surplus one finds the
                // stack empty and does nothing.
                if (color is { } begun)
                    colors.Push(begun);
                else
                    colors.TryPop(out _);
                rest = rest[markLength..];
                continue;
            }

            // A surrogate pair becomes one letter. A lone half decodes to the replacement
            // character with a length of 1, so the loop still advances.
            Rune.DecodeFromUtf16(rest, out var character, out var length);
            if (character.Value == '\n' || !Rune.IsControl(character))
                letters.Add(new(Glyph.Of(character.Value, request.IsBold), colors.Count > 0 ? colors.Peek() : null));
            rest = rest[length..];
        }
    }

    /// <summary>Makes the lines, and says whether they fit with every word whole.</summary>
    bool Wrap(Vector2 room)
    {
        lines.Clear();
        var (widest, wordsAreWhole) = (0f, true);
        // Running up to and including the count gives a last, empty line to an empty text or one
        // that ends in a line break: "a\n" makes two lines.
        for (var start = 0; start <= letters.Count;)
        {
            var end = FindLineEnd(start, room.X, ref wordsAreWhole);
            var isForced = end == letters.Count || CharacterAt(end) == '\n';
            // Spaces at a wrapped end are left out of the width, so that they don't push the line
            // off its alignment.
            var visibleEnd = end;
            while (!isForced && visibleEnd > start && LineBreaks.IsSpace(CharacterAt(visibleEnd - 1)))
                visibleEnd--;

            lines.Add((start, end, WidthOf(start, visibleEnd)));
            widest = MathF.Max(widest, lines[^1].Width);
            start = isForced ? end + 1 : end;
        }

        Size = new(widest, ((lines.Count - 1) * done.LinePitch + LineHeight) * FontSize);
        return wordsAreWhole && Size.Y <= room.Y;
    }

    int FindLineEnd(int start, float room, ref bool wordsAreWhole)
    {
        // A break equal to start means that none has been found yet.
        var (width, lastBreak, phraseBreak, end) = (0f, start, start, start);
        for (; end < letters.Count && CharacterAt(end) != '\n'; end++)
        {
            if (end > start && LineBreaks.IsAllowed(CharacterAt(end - 1), CharacterAt(end)))
            {
                lastBreak = end;
                if (width >= room * ShortestPhraseLine && LineBreaks.IsBetweenPhrases(CharacterAt(end - 1), CharacterAt(end)))
                    phraseBreak = end;
            }

            width += letters[end].Glyph.Advance * FontSize;
            // The first letter is taken however narrow the room, or the line would be empty and
            // Wrap would never advance. Spaces may hang over the edge.
            if (width <= room || end == start || LineBreaks.IsSpace(CharacterAt(end)))
                continue;

            wordsAreWhole &= lastBreak > start;
            // In a room of 100, a phrase break at 75 wins over a later word break at 95; with
            // neither, the word is cut here.
            return phraseBreak > start ? phraseBreak : lastBreak > start ? lastBreak : end;
        }
        return end;
    }

    void Place(Vector2 room, Vector2 alignment)
    {
        // On an infinite axis the text is its own room, which leaves alignment nothing to shift.
        room = new(float.IsFinite(room.X) ? room.X : Size.X, float.IsFinite(room.Y) ? room.Y : Size.Y);
        var middle = (alignment.Y * (room.Y - Size.Y) + Size.Y - LineHeight * FontSize) / 2f;
        foreach (var (start, end, width) in lines)
        {
            var x = (alignment.X * (room.X - width) - width) / 2f;
            foreach (ref var letter in CollectionsMarshal.AsSpan(letters)[start..end])
            {
                letter.Position = new(x, middle - BaselineBelowMiddle * FontSize);
                x += letter.Glyph.Advance * FontSize;
            }
            End = new(x, middle);
            middle -= done.LinePitch * FontSize;
        }
        // Blanks go only now, since the line indexes and the advances above counted them.
        letters.RemoveAll(static letter => letter.Glyph.CodePoint == '\n' || LineBreaks.IsSpace(letter.Glyph.CodePoint));
    }

    int CharacterAt(int index) => letters[index].Glyph.CodePoint;

    float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Glyph.Advance;
        return width * FontSize;
    }

    /// <param name="Room">Infinite along an axis on which the label grows.</param>
    internal readonly record struct Request(
        float FontSize, float LinePitch, bool IsBold, bool UsesMarkup, Vector2 Alignment, Vector2 Room);
}
