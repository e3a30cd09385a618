/*
 * Ranks rarity from None, the default value, up to EPIC.
 */
namespace Zenvar.Game.Board.Items;

public enum ItemRarity { None, COMMON, RARE, EPIC }
