/*
 * Holds the string keys by which callers such as GameScreen and Popup ask SoundManager to play or
 * stop a sound.
 */
namespace Zenvar.Game.Shell.Audio;

public static class SoundsKeys
{
    public const string SourceSound = "SourceSound";
    public const string MoveSound = "MoveSound";
    /// <summary>
    /// Equal to SourceSound, so code that receives the string can't tell the two apart.
    /// </summary>
    public const string StorageClick = "SourceSound";
    public const string TaskCompleted = "TaskCompleted";
    public const string FurniturePlace = "TaskCompleted";
    public const string MainMetaMusic = "MainMetaMusic";
    /// <summary>
    /// GameScreen starts it on entering a battle and stops it by this same key on leaving.
    /// </summary>
    public const string FightIntroSound = "MusicFight";
    public const string ButtonClick = "ButtonClick";
    public const string CoinsSound = "CoinsSound";
    public const string GemsSound = "GemsSound";
    public const string ExpSound = "ExpSound";
    public const string PurchaseSound = "PurchaseSound";
    public const string PopupSound = "PopupSound";
    public const string LevelUpAdventure = "LevelUpAdventure";
    public const string Defeat = "Defeat";
    public const string Victory = "Victory";
    public const string Dead1 = "Dead_1";
    public const string Dead2 = "Dead_2";
    public const string Dead3 = "Dead_3";
}
