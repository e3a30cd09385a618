namespace Zenvar.Game.Battle.Campaign;

public sealed class Stage
{
    public static int CurrentStageId => Prefs.GetInt("CHAPTER_STAGE");
}
