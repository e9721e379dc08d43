using BassFishing.Engine.Hosting;
using BassFishing.Game.Core;

namespace BassFishing.Game.Tests;

/// <summary>Files as earlier versions of the game wrote them, in <c>fixtures</c>. Every later version must read them.</summary>
static class KeptFiles
{
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "fixtures", name);

    /// <summary>Puts a kept save file into the data folder, as the player's own.</summary>
    public static Action<WorldOptions> Save(string name) =>
        options => File.Copy(PathOf(name), Path.Combine(options.DataFolder, DataManger.DataFilename));
}
