namespace Zenvar.Playtest.Bot;

/// <summary>Moves on when the chapter is won.</summary>
internal sealed class ChapterHabit : IHabit
{
    public string Feature => "chapters";

    public int Order => 65;

    public bool Play(Driver game) => CampaignController.IsChapterComplete && game.TryTap("NextChapter");
}
