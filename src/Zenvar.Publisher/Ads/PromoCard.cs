/*
 * Shows a small button with a figure and a caption, which opens a notice dialog when pressed. Both
 * are empty until Show fills them, and each Show asks for a creative again; Hide clears the
 * visibility and leaves the contents in place.
 */
using SkiaSharp;
using Zenvar.Engine.Ui;
using Zenvar.Publisher.Pages;

namespace Zenvar.Publisher.Ads;

/// <summary>The cross-promotion widget: a small card that stands where the publisher's other games would be shown.</summary>
public sealed class PromoCard : Button
{
    private static readonly BoxStyle plate = new(SKColors.White, SdkStyle.Quiet) { Outline = 5, OutlineColor = SdkStyle.Ink };

    /// <summary>
    /// It ends 6 + 104 = 110 units from the top, the same 110 that the caption's margin keeps free,
    /// so change these numbers together.
    /// </summary>
    private readonly Picture figure = new(size: 104) { Dock = Align.Top, Y = 6 };
    private readonly Label caption = SdkStyle.Heading("", 24);

    public PromoCard() : base(nameof(PromoCard), Explain)
    {
        Size = new(150, 176);
        (caption.Stretch, caption.Margin) = (Axes.Both, new(10, 110, 10, 10));
        Face.Add(new Box(plate) { Stretch = Axes.Both });
        Face.Add(figure);
        Face.Add(caption);
    }

    public void Show()
    {
        (figure.Art, caption.Text, Visible) = (AdCreative.Any().Figure, OmbrelSdk.Instance.Text("ombrel_promo_title"), true);
        this.Punch();
    }

    public void Hide() => Visible = false;

    private static void Explain()
    {
        var sdk = OmbrelSdk.Instance;
        SdkDialog.Show(
            sdk.Text("ombrel_promo_title"), "ombrel/ad", [SdkStyle.Paragraph(sdk.Text("ombrel_ad_notice"))],
            new SdkChoice("Ok", sdk.Text("ombrel_ok")));
    }
}
