/*
 * Shows a text, a screenshot or both, and lets the player save the picture or copy the text. Show
 * resets the state of the last sharing and decides which parts and buttons appear; the button
 * handlers report into the outcome label, and Close hands control back to the requester. The sheet
 * stays open after a save or a copy.
 */
using System.Globalization;
using BassFishing.Engine.Ui;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.AppShell.Sheets;

public enum ShareOption { SavePicture, CopyText }

/// <summary>Sharing on a desktop: saves a screenshot as a PNG file and says where, or copies a text.</summary>
public sealed class ShareSheet : Sheet
{
    public const string Folder = "screenshots";

    public Picture preview = null!;
    public Label message = null!;
    public Label outcome = null!;
    public Node saveButton = null!;
    public Node copyButton = null!;

    Action? onClosed;
    string? savedAs;

    public void Show(string text, byte[]? screenshot, List<ShareOption> excluded, Action closed)
    {
        (onClosed, savedAs, outcome.Text) = (closed, null, "");
        (preview.Encoded, preview.Node.Active) = (screenshot, screenshot is not null);
        // Gives the preview the screen's proportions: at a height of 300 on a 1600 by 900 screen
        // it is about 533 wide.
        preview.Width = preview.Height * World.Ui.Size.X / World.Ui.Size.Y;
        (message.Text, message.Node.Active) = (text, text != "");
        saveButton.Active = screenshot is not null && !excluded.Contains(ShareOption.SavePicture);
        copyButton.Active = text != "" && !excluded.Contains(ShareOption.CopyText);
        Open();
    }

    public void OnSavePicture()
    {
        try
        {
            // The path is remembered only once the write succeeds, so a second tap writes no
            // second file, while a tap after a failure tries again.
            savedAs ??= Save(preview.Encoded!);
            outcome.Text = $"{World.Ui.Text("SharePictureSaved")}\n{savedAs}";
            World.Audio.Play("shutter");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.LogError(error, "The screenshot could not be saved");
            outcome.Key = "SharePictureNotSaved";
            World.Audio.Play("warning");
        }
    }

    public void OnCopyText()
    {
        World.Device.Clipboard = message.Text;
        outcome.Key = "ShareTextCopied";
        World.Audio.Play("btn");
    }

    public override void Close()
    {
        base.Close();
        // Cleared before the callback, so that a requester that shows the sheet again at once
        // keeps its new picture.
        preview.Encoded = null;
        onClosed?.Invoke();
    }

    string Save(byte[] picture)
    {
        var folder = Directory.CreateDirectory(Path.Combine(World.Options.DataFolder, Folder)).FullName;
        var name = Time.LocalNow.ToString("'bass-'yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var path = Path.Combine(folder, $"{name}.png");
        // Two pictures within one second share a name, so the later one gets -2, then -3, and
        // nothing is overwritten.
        for (var copy = 2; File.Exists(path); copy++)
            path = Path.Combine(folder, $"{name}-{copy}.png");
        File.WriteAllBytes(path, picture);
        return path;
    }
}
