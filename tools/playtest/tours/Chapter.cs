namespace BassFishing.Playtest.Tours;

/// <summary>A stretch of the tour. Every class derived from this one is played; "ShopChapter" is named "shop".</summary>
public abstract class Chapter
{
    public static IEnumerable<Chapter> All => typeof(Chapter).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Chapter)) && !type.IsAbstract)
        .Select(type => (Chapter)Activator.CreateInstance(type)!)
        .OrderBy(chapter => chapter.Name, StringComparer.Ordinal);

    public string Name => GetType().Name.Replace(nameof(Chapter), "").ToLowerInvariant();

    /// <summary>A chapter that shows scenery and no text is played in one language only.</summary>
    public virtual bool ShowsText => true;

    public abstract void Play(Tour tour);
}
