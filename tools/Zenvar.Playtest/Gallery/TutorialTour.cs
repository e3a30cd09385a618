namespace Zenvar.Playtest.Gallery;

/// <summary>Every step of every lesson, pictured once: a scene may have to follow an earlier lesson to reach its own.</summary>
internal sealed class TutorialTour : ITour
{
    public void Walk(Album album)
    {
        var pictured = new HashSet<string>();
        foreach (var lesson in LessonScenes.All)
        {
            var game = album.Start(lesson.Save);
            lesson.SetOff(game);
            game.FollowLessons(step =>
            {
                var name = $"tutorial_{TutorialController.Tutorial!.ID:00}_{step.Index}_{step.ID}";
                if (pictured.Add(name))
                    album.Snap(name);
            });
        }
    }
}
