using BassFishing.Content.Screens;
using BassFishing.Content.Screens.Sheets;
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Progression;
using BassFishing.Game.Progression.Cloud;
using BassFishing.Game.Progression.Leaderboards;
using BassFishing.Game.Progression.Offers;
using BassFishing.Game.Progression.Shop;
using BassFishing.Online.Contracts;

namespace BassFishing.Content.Scenes;

/// <summary>The wrappers of the outside services, with the windows that the services show.</summary>
public static class ServiceObjects
{
    /// <summary>What the sandbox store pretends the gold packs cost, in their order, in the money of each language.</summary>
    static readonly (string Language, string[] Prices)[] PriceLists =
    [
        (Localisation.English,  ["$0.99", "$9.99", "$49.99", "$99.99"]),
        (Localisation.Japanese, ["¥150", "¥1,500", "¥7,500", "¥15,000"]),
    ];

    /// <summary>The gold packs as a store of the player's own country would show them.</summary>
    public static StoreProduct[] Products(string language)
    {
        var prices = Array.Find(PriceLists, list => list.Language == language).Prices ?? PriceLists[0].Prices;
        return [.. Params.skus.Zip(prices, (id, price) => new StoreProduct(id, price))];
    }

    public static Node Plugin(OfferwallListener offerwall)
    {
        var node = new Node("KV_Plugin").Holding(
            ServiceSheets.Store(out var store),
            ServiceSheets.Share(out var share),
            LeaderboardSheet.Build(out var board),
            WebViewSheet.Build());
        return node.With(new KV_Plugin
        {
            isDebugMode = GameSettings.Current.IsDebugMode,
            storeListener = node.Add(new StoreListener { sheet = store }),
            readerboadListener = node.Add(new LeaderboadListener { screen = board }),
            owListener = offerwall,
            webViewListener = node.Add(new WebViewListener()),
            sharingListener = node.Add(new SharingListener { sheet = share }),
        });
    }

    public static Node CloudSignIn() => new Node("CloudAuthManager").With(new CloudAuthManager());

    /// <summary>Starts the services without waiting for them, for a game that opens on a later scene than the launch.</summary>
    public static void StartWithoutLaunch()
    {
        var plugin = KV_Plugin.Instance;
        plugin.storeListener.Init(plugin.OnStoreInitComplete);
        plugin.owListener.Init();
        plugin.readerboadListener.Init(plugin.OnLeaderboadInitComplete);
        CloudAuthManager.Instance.Initialize();
    }
}
