/*
 * Turns the flags that features raise on the controller into publisher events. The controller
 * calls Send every frame once the SDK is initialized, so a flag raised earlier simply waits. Most
 * events take a path of lowering the flag and then reporting, which gives one event for one raise
 * however many frames follow.
 */
namespace Zenvar.Game.Shell.Analytics;

/// <summary>Sends the events for which features have raised a flag, and lowers the flags.</summary>
internal sealed class FlaggedReports(AnalyticsController flags)
{
    private static readonly object heroPath = new { type = "hero’s_way", name = "???" };

    /// <summary>
    /// Held in memory only, so the load event goes out once for each instance, in its first Send.
    /// </summary>
    private bool loadReported;

    public void Send()
    {
        // Without a loaded chapter there is no title to report, so the flag stays raised until a
        // frame that has one.
        if (Chapter.firstChapterInit && Chapter.chapter is { } chapter)
        {
            Report.Event("chapter_started", chapter.title);
            Chapter.firstChapterInit = false;
        }

        if (!loadReported)
        {
            loadReported = true;
            PublisherEvents.ApplicationLoaded();
        }

        if (flags.NeedToTrackBattlePassAvailable)
        {
            flags.NeedToTrackBattlePassAvailable = false;
            SendAndMark("battle_pass_available", "BATTLE_PASS_AVAILABLE_TRACKED");
        }

        SendHeroPath();
        if (flags.NeedToTrackEquipmentUnlock)
        {
            flags.NeedToTrackEquipmentUnlock = false;
            SendAndMark("equip_task_available", "EQUIPMENT_UNLOCK_TRACKED");
        }

        if (flags.NeedToTrackStartOffers)
        {
            flags.NeedToTrackStartOffers = false;
            SendOffers();
        }
    }

    /// <summary>
    /// The saved mark is not read here and does not hold back a repeat: raising the flag again
    /// sends the event again.
    /// </summary>
    private static void SendAndMark(string name, string trackedKey, object? extra = null)
    {
        Report.Event(name, extra);
        SaveController.save(trackedKey, 1);
    }

    private static void SendOffers()
    {
        foreach (var offer in OffersController.offers.Where(offer => offer.status == OfferStatus.Active))
            OfferReports.Available(offer, 1);
        Report.Event("offers", OffersController.instance.StartOfferNamesString);
    }

    private void SendHeroPath()
    {
        if (flags.NeedToTrackHPEventAvailable)
        {
            flags.NeedToTrackHPEventAvailable = false;
            SendAndMark("event_available", "HP_EVENT_AVAILABLE_TRACKED", heroPath);
        }

        // The event number comes from the hero path controller, so the flag stays up until that
        // exists. The end event below waits in the same way, while the "available" event needs no
        // controller.
        if (flags.NeedToTrackHPEventStart && HPEventController.instance is { } started)
        {
            flags.NeedToTrackHPEventStart = false;
            Report.Event("event_started", started.CountStartEvents, heroPath);
        }

        if (flags.NeedToTrackHPEventEnd && HPEventController.instance is { } ended)
        {
            flags.NeedToTrackHPEventEnd = false;
            Report.Event("event_completed", ended.CountStartEvents, heroPath);
        }
    }
}
