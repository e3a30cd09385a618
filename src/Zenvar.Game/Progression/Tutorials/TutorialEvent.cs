namespace Zenvar.Game.Progression.Tutorials;

/// <summary>What a sequence or a step may set off as it shows. Each may be repeated, since skipping the tutorial replays them all.</summary>
public enum TutorialEvent { None }

internal static class TutorialEvents
{
    public static void Invoke(this List<TutorialEvent> events)
    {
    }
}
