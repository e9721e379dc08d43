/*
 * Checks the interface's texts and sprites for gaps that would otherwise show only on screen.
 * Texts and file names are read directly from InterfaceFiles, while sprites are drawn from a
 * running scene.
 */
using System.Text.RegularExpressions;
using BassFishing.Content.Scenes.Development;
using BassFishing.Content.Screens;
using SkiaSharp;

namespace BassFishing.Game.Tests.Screens;

public sealed class InterfaceFilesTests
{
    [Fact]
    public void Every_text_is_in_both_languages_with_the_same_placeholders()
    {
        Assert.NotEmpty(InterfaceFiles.Texts);
        // The pattern rejects a null in either language. The keys of failing entries are selected,
        // so a failure lists them.
        Assert.Empty(InterfaceFiles.Texts
            .Where(entry => entry.Text is not { En: { } en, Ja: { } ja }
                || en + ja == ""
                || !PlaceholdersOf(en).SetEquals(PlaceholdersOf(ja)))
            .Select(entry => entry.Key));

        // Only the brace and first digit are taken, so "{0}" and "{0:N0}" both count as "{0". Sets
        // ignore order and repeats, which leaves a translation free to move its placeholders.
        static HashSet<string> PlaceholdersOf(string text) => [.. Regex.Matches(text, @"\{\d").Select(match => match.Value)];
    }

    [Fact]
    public void No_text_key_or_sprite_file_is_there_twice()
    {
        Assert.Distinct(InterfaceFiles.Texts.Select(entry => entry.Key));
        Assert.Distinct(InterfaceFiles.SpriteFiles.Select(Path.GetFileName));
    }

    [Fact]
    public void Every_sprite_is_a_picture_with_something_in_it()
    {
        using var game = TestGame.InScene(ShowcaseScene.Name);

        Assert.All(game.World.Ui.Sprites.All, art =>
        {
            using var picture = art.Draw();
            Assert.False(picture.CullRect.IsEmpty, art.Name);
            using var bitmap = new SKBitmap(48, 48);
            // The picture is shifted to the origin and scaled to fill 48 by 48 pixels. The canvas
            // is disposed before the pixels are read.
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Scale(48f / picture.CullRect.Width, 48f / picture.CullRect.Height);
                canvas.DrawPicture(picture, -picture.CullRect.Left, -picture.CullRect.Top);
            }
            Assert.True(bitmap.Pixels.Any(pixel => pixel.Alpha > 0), art.Name);
        });
    }
}
