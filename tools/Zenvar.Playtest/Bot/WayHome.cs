namespace Zenvar.Playtest.Bot;

/// <summary>Gets from wherever a habit has ended back to the bare campaign screen, doing on the way whatever the game insists on.</summary>
internal static class WayHome
{
    private const int mostSteps = 120;

    // In order of preference: a reward is taken rather than dismissed.
    private static readonly string[] popupExits = ["Claim", "Collect", "Continue", "Ok", "Close"];
    private static readonly string[] screenExits = ["CampaignTab", "Back"];

    internal static bool HasPublisherDialog => OmbrelSdk.Instance.Children.Any(child => child is SdkDialog);

    extension(Driver game)
    {
        /// <summary>Something has come up that a habit could not foresee.</summary>
        public bool IsInterrupted => game.Popup is not null || TutorialController.IsShowing || TutorialController.IsBusy
            || game.IsAdShowing || HasPublisherDialog;

        public void GoHome()
        {
            for (var step = 0; step < mostSteps; step++)
            {
                game.TryWaitUntil(() => game.IsSettled, seconds: 2);
                if (game is { IsInterrupted: false, Screen: nameof(CampaignUI) })
                    return;
                if (game.IsAdShowing)
                    game.WatchAd();
                else if (TutorialController.IsBusy && game.Popup is null)
                    game.FollowLessons();
                else if (HasPublisherDialog)
                    game.Press(Key.Escape);
                else if (!game.TryFollowLesson() && !game.TryLeave())
                    game.Wait(1);
            }

            var buttons = string.Join(", ", game.Buttons.Select(game.NameOf));
            var lesson = TutorialController.ShownStep?.ID;
            throw new PlaytestException($"No way home from {game.Screen}/{game.Popup}, lesson {lesson}: {buttons}");
        }

        /// <summary>Takes the way out of the popup or screen in sight, or presses Escape; false when nothing changed.</summary>
        internal bool TryLeave()
        {
            if ((game.Popup is null ? screenExits : popupExits).Any(name => game.TryTap(name)))
                return true;

            var before = (game.Screen, game.Popup);
            game.Press(Key.Escape);
            return before != (game.Screen, game.Popup);
        }
    }
}
