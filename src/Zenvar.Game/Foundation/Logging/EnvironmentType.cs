/*
 * Tells the kinds of run apart; EnvironmentConfig.For permits logging for Debug.
 */
namespace Zenvar.Game.Foundation.Logging;

public enum EnvironmentType { Debug = 0, Release = 1 }
