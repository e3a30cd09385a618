/*
 * Builds a dialog from a listing's icon, title and price, and passes the buy and cancel actions on
 * as its choices. Their order matters: the first is stressed and the last answers to Escape.
 */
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
            Look.Panel(new Picture(listing.Icon, 240), Look.Heading(listing.Title, 48), Look.Price(listing.FormattedPrice)),
            Look.Paragraph(Text("ombrel_store_notice")),
        ],
        [new SdkChoice("Buy", Text("ombrel_buy"), buy), new SdkChoice("Cancel", Text("ombrel_cancel"), cancel)])
    {
    }

    /// <summary>
    /// Static because the arguments of the base constructor use it, where no instance can be
    /// reached.
    /// </summary>
    private static SheetLook Look => OmbrelSdk.Instance.Host.Look;

    private static string Text(string key) => OmbrelSdk.Instance.Text(key);
}
