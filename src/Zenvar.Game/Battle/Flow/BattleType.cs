/*
 * Selects a battle's enemies, scenery, reports and result; no member is 0.
 */
namespace Zenvar.Game.Battle.Flow;

public enum BattleType { Default = 1, Arena = 2, HPEvent = 3 }
