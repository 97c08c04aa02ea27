using System.Text.Json.Nodes;
using KnurlPilot.Services;
using Korvane.GameOps;

namespace KnurlPilot.Workbench;

partial class GameDriver
{
    public LocalStore Store => OfRun(() => (LocalStore)Sdks.Store);

    /// <summary>Takes the special offers out of the product table, so that none pops up over the home screen.</summary>
    public GameDriver WithoutOffers() => WithProducts(row => (string?)row["BundleType"] != nameof(IAPBundleType.SBundle));

    /// <summary>Keeps, from the next launch on, only these rows of the shipped product table.</summary>
    public GameDriver WithProducts(Func<JsonNode, bool> keep)
    {
        var file = Content.ResourceFile(ProductTable.ResourceName);
        var rows = JsonNode.Parse(File.ReadAllText(Content.PathOf(file)))!.AsArray();
        rows.RemoveAll(row => !keep(row!));
        ContentOverrides[file] = rows.ToJsonString();
        return this;
    }

    /// <summary>Taps a price button, first scrolling the shop to it if the shop is open.</summary>
    public void TapPrice(string price)
    {
        if (Find<IAPShopUI>()?.Node is { } shop && shop.FindAllBelow<Label>().Find(label => label.Text == price) is { } label)
        {
            shop.FindBelow<ScrollView>()!.CenterOn(label.Node);
        }

        Tap(price);
    }

    /// <summary>Waits for the store's sheet, agrees to it, and plays until the wait screen has gone.</summary>
    public void ConfirmPurchase()
    {
        const double risingSeconds = 0.3;
        PassUntil(() => Shows("TEST STORE"), "the store's sheet");
        Pass(risingSeconds);
        Tap("Buy");
        PassUntil(() => Find<IAPLoadingUI>() is null, "the wait screen to close");
    }
}
