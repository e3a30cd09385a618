namespace Zenvar.Game.Battle.Campaign;

public sealed class Chapter
{
    public static int CurrentChapterId => Prefs.GetInt("CAMPAIGN_CHAPTER");
}
