/*
 * Draws a full-screen sheet with a picture, a progress bar and a countdown, and reports back once
 * it is dismissed. The constructor builds the tree with the done button inactive; OnWake then
 * starts the bar, the bobbing figure and the countdown routine, which at its end swaps the skip
 * button for the done button. Both buttons lead to Close, and whether the done button is active is
 * the sole record of completion, so one path reports either result.
 */
using System.Globalization;
using SkiaSharp;
using Zenvar.Engine.Ui;
using Zenvar.Publisher.Pages;

namespace Zenvar.Publisher.Ads;

/// <summary>
/// The placeholder that stands where an ad would play. It may be skipped while it counts down, and is complete afterwards.
/// </summary>
public sealed class AdSheet : Group
{
    public const int Seconds = 3;

    private readonly Action<bool> closed;
    private readonly Label countdown = SdkStyle.Heading("", 60, SKColors.White);
    private readonly Box progress = new(new BoxStyle(SdkStyle.Accent) { Radius = 12 }) { Stretch = Axes.Both };
    private readonly Picture figure;
    private readonly Button skip;
    private readonly Button done;

    /// <summary>
    /// isRewarded picks the captions of the two buttons and nothing else: the timing and the
    /// reported result work alike for both kinds of ad.
    /// </summary>
    internal AdSheet(string placement, bool isRewarded, Action<bool> closed)
    {
        var (sdk, creative) = (OmbrelSdk.Instance, AdCreative.Any());
        (Placement, this.closed, SortingOrder) = (placement, closed, SdkDialog.Layer);
        figure = new Picture(creative.Figure, 560) { Y = 110 };
        var (skipKey, doneKey) = isRewarded ? ("ombrel_ad_forfeit", "ombrel_ad_collect") : ("ombrel_ad_skip", "ombrel_ad_close");
        skip = SdkStyle.Button("Skip", sdk.Text(skipKey), Close, stressed: false, dismisses: true);
        done = SdkStyle.Button("Done", sdk.Text(doneKey), Close, stressed: true, dismisses: true);
        done.Active = false;
        Children =
        [
            new Solid(SdkStyle.Ink) { Stretch = Axes.Both, BlocksInput = true },
            new Column(
                SdkStyle.Heading(sdk.Text("ombrel_ad_title"), 68, SKColors.White),
                new Node("Scene")
                {
                    Size = new(920, 1000),
                    ClipsChildren = true,
                    Children = [new Picture(creative.Backdrop) { Size = new(920, 1636), Dock = Align.Top }, figure],
                },
                new Box(new BoxStyle(SdkStyle.Quiet) { Radius = 12 }) { Size = new(920, 24), Children = [progress] },
                SdkStyle.Paragraph(sdk.Text("ombrel_ad_notice"), SdkStyle.Quiet),
                countdown,
                skip,
                done)
            {
                Size = new(920, 0),
                Spacing = 36,
            },
        ];
    }

    public string Placement { get; }

    public bool IsComplete => done.Active;

    protected override void OnWake()
    {
        progress.Fill = 0;
        // The bar runs beside the countdown over the same Seconds but decides nothing; completion
        // comes from the routine alone.
        progress.TweenProgress(Seconds, share => progress.Fill = share);
        figure.TweenY(figure.Y - 36, .5f).Looped(type: LoopType.Yoyo);
        StartRoutine(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        // With Seconds at 3 this shows 3, 2 and 1, each for one real second, before the buttons
        // are swapped.
        for (var left = Seconds; left > 0; left--)
        {
            countdown.Text = left.ToString(CultureInfo.InvariantCulture);
            yield return Wait.RealSeconds(1);
        }

        countdown.Text = OmbrelSdk.Instance.Text("ombrel_ad_thanks");
        (skip.Active, done.Active) = (false, true);
    }

    private void Close()
    {
        // The sheet goes before the callback runs. IsComplete is read after Destroy, so this
        // relies on destruction leaving done.Active as it was.
        Destroy();
        closed(IsComplete);
    }
}
