namespace Zenvar.Game.Live.Bounty;

public enum BountyBoardQuestState { Unassigned, Available, InProgress, RewardAvailable, Completed }

public sealed class BountyBoardQuestData
{
    public BountyBoardQuestState State { get; set; }
}
