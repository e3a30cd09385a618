using Zenvar.Engine.Ui;
using Zenvar.Publisher.Pages;

namespace Zenvar.Publisher.Billing;

/// <summary>The store's question to the player: this product at this price?</summary>
public sealed class PurchaseSheet : SdkDialog
{
    internal PurchaseSheet(StoreListing listing, Action buy, Action cancel) : base(
        Text("ombrel_store_title"),
        "ombrel/store",
        [
            SdkStyle.Panel(
                new Picture(listing.Icon, 240),
                SdkStyle.Heading(listing.Title, 48),
                SdkStyle.Heading(listing.FormattedPrice, 72, SdkStyle.Accent)),
            SdkStyle.Paragraph(Text("ombrel_store_notice")),
        ],
        [new SdkChoice("Buy", Text("ombrel_buy"), buy), new SdkChoice("Cancel", Text("ombrel_cancel"), cancel)])
    {
    }

    private static string Text(string key) => OmbrelSdk.Instance.Text(key);
}
