namespace Zenvar.Playtest.Gallery;

/// <summary>Every step of every lesson.</summary>
internal sealed class TutorialTour : ITour
{
    public void Walk(Album album)
    {
        foreach (var lesson in LessonScenes.All)
        {
            var game = album.Start(lesson.Save);
            var pictured = new HashSet<TutorialStep>();
            lesson.SetOff(game);
            game.FollowLessons(step =>
            {
                if (pictured.Add(step))
                    album.Snap($"tutorial_{TutorialController.Tutorial!.ID:00}_{step.Index}_{step.ID}");
            });
        }
    }
}
