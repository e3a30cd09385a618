using Zenvar.Playtest.Bot;

namespace Zenvar.Playtest.Mischief;

/// <summary>
/// Whether a player can leave the state the game is in with what the screen offers: Escape, the exits in sight, the lesson's hand and a
/// little patience. The game is left on a screen of the tab bar, or in a lesson that leads on.
/// </summary>
internal static class WayOut
{
    private const int mostTries = 40;

    private static readonly string[] tabScreens =
        [nameof(CampaignUI), nameof(GameUI), nameof(HeroesUI), nameof(ArenaUI), nameof(ShopPopup)];

    extension(Driver game)
    {
        /// <summary>Null when the player got out; else what holds them.</summary>
        public string? FindTrap()
        {
            for (var tries = 0; tries < mostTries; tries++)
            {
                game.TryWaitUntil(() => game.IsSettled, seconds: 2);
                if (TutorialController.IsShowing)
                    return game.TryFollowLessonSafely();
                // A lesson that waits for its moment holds nobody up.
                if (game is { Popup: null, IsAdShowing: false, Screen: { } screen }
                    && !WayHome.HasPublisherDialog && tabScreens.Contains(screen))
                    return game.Buttons.Count > 0 ? null : $"nothing can be pressed on {screen}";
                if (game.IsAdShowing)
                    game.WatchAd();
                else if (!game.TryLeave())
                    game.Wait(1);
            }

            return $"no way out of {game.Screen}/{game.Popup} after {mostTries} tries: "
                + string.Join(", ", game.Buttons.Select(game.NameOf));
        }

        private string? TryFollowLessonSafely()
        {
            try
            {
                game.TryFollowLesson();
                return null;
            }
            catch (PlaytestException failure)
            {
                return $"the lesson {TutorialController.ShownStep?.ID} cannot be followed: {failure.Message}";
            }
        }
    }
}
