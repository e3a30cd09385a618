/*
 * Decides how Reward.claim pays and how RewardUI tints a reward that has neither a hero nor a hero
 * chest.
 */
namespace Zenvar.Game.Progression.Rewards;

public enum RewardType { Item = 0, Currency = 1, Hero = 2 }
