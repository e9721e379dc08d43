using BassFishing.Engine.Storage;
using Microsoft.Extensions.Logging.Abstractions;

namespace BassFishing.Engine.Tests.Storage;

/// <summary>A folder for one save file, thrown away after the test.</summary>
sealed class SaveFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("save-").FullName;
    public SaveFile File => FileIn(Path);

    public static SaveFile FileIn(string folder, string? password = "secret") => new(System.IO.Path.Combine(folder, "save"), password);

    public SaveStore Open(string? password = "secret") => new(FileIn(Path, password), NullLogger.Instance);

    /// <summary>Every file's bytes by its name.</summary>
    public Dictionary<string, byte[]> Contents() =>
        new DirectoryInfo(Path).GetFiles().ToDictionary(file => file.Name, file => System.IO.File.ReadAllBytes(file.FullName));

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
