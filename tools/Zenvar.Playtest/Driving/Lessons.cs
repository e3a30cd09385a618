namespace Zenvar.Playtest.Driving;

/// <summary>Follows the tutorial as a newcomer does: by doing only what the hand shows.</summary>
public static class Lessons
{
    private static readonly int[] ids =
        [.. new ContentLibrary(ContentFolder.Locate()).Load<List<Tutorial>>(Tutorial.Path).Select(lesson => lesson.ID)];

    public static Save WithLessonsDone(this Save save) =>
        ids.Aggregate(save, (done, id) => done.With(Tutorial.SaveKey(id), Tutorial.FinishedStep));

    public static Save WithLessonToCome(this Save save, int id) => save.Without(Tutorial.SaveKey(id)) with { StartsQuietly = false };

    extension(Driver game)
    {
        /// <summary>Does what the step or hint on screen asks, once; false when there is none.</summary>
        public bool TryFollowLesson()
        {
            game.TryWaitUntil(() => game.IsSettled, seconds: 2);
            if (!TutorialController.IsShowing)
                return false;

            if (TutorialHand.instance is not { } hand)
                game.Tap("TutorialPopup/Next");
            else if (hand.Partner is { } destination)
                game.Drag(hand.WorldPosition, destination.WorldCenter);
            else
                game.TapAt(hand.WorldPosition);
            game.Wait(.3f);
            return true;
        }

        /// <summary>Follows lessons, and claims the battles that they start, until none is open.</summary>
        public void FollowLessons(Action<TutorialStep>? beforeStep = null)
        {
            for (var turn = 0; TutorialController.IsBusy || TutorialController.IsShowing || game.Screen == nameof(BattleUI); turn++)
            {
                if (turn == 400)
                    throw new PlaytestException($"The lesson is stuck at {TutorialController.Step?.ID} on {game.Screen}/{game.Popup}");

                game.TryWaitUntil(() => game.IsSettled, seconds: 2);
                if (TutorialController.ShownStep is { } step)
                    beforeStep?.Invoke(step);
                if (game.TryFollowLesson())
                    continue;

                if (game.Popup is { } popup && TutorialController.Tutorial?.RequiredPopups.Contains(popup) != true && !game.TryTap("Claim"))
                    game.Press(Key.Escape);
                game.Wait(.25f);
            }
        }
    }
}
