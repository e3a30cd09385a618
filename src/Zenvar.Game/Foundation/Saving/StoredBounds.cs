using System.Runtime.CompilerServices;
using Zenvar.Engine.Storage;

namespace Zenvar.Game.Foundation.Saving;

/// <summary>The least and the most that a stored integer can hold, both included.</summary>
public readonly record struct StoredRange(int Least, int Most);

/// <summary>
/// What stored numbers can hold where a rule of the game fixes it. A stored value outside its range is damage: the store reports its
/// key once and it reads as its default, while the rest of the save is kept. Where no rule sets a limit (how large a balance, a score or
/// a play time may grow) there is none: a value that is large but possible is the player's own.
/// </summary>
public static class StoredBounds
{
    /// <summary>A count of things done or held, which never falls below nothing.</summary>
    public static readonly StoredRange Count = new(0, int.MaxValue);

    /// <summary>A yes or no, written as 1 or 0.</summary>
    public static readonly StoredRange Flag = new(0, 1);

    /// <summary>A level, a number or a round that starts at 1.</summary>
    public static readonly StoredRange FromOne = new(1, int.MaxValue);

    /// <summary>A stock, where -1 stands for one not yet laid in.</summary>
    public static readonly StoredRange Stock = new(-1, int.MaxValue);

    /// <summary>The campaign's chapters, from 1.</summary>
    public static readonly StoredRange Chapter = new(1, CampaignController.chapterStages.Count);

    /// <summary>The stage to fight next: from 1 to one past the longest chapter, which a complete chapter holds.</summary>
    public static readonly StoredRange ChapterStage = new(1, CampaignController.chapterStages.Max() + 1);

    /// <summary>A chip's cover: none, a web, a box, or a lock code (chapter × 100 + stage) within the campaign.</summary>
    public static readonly StoredRange ChipCover = new(Cover.None, (Chapter.Most * 100) + ChapterStage.Most);

    /// <summary>The campaign level whose task is current.</summary>
    public static readonly StoredRange CampaignLevel = new(1, TasksController.LastLevel);

    /// <summary>A hero's level, from 1 to the last row of the level costs.</summary>
    public static StoredRange HeroLevel => new(1, HeroController.Instance.HeroLevelCostDataList.Count);

    /// <summary>A place in a list of so many entries.</summary>
    public static StoredRange IndexIn(int count) => new(0, count - 1);

    /// <summary>One of the values that an enumeration names. The game's stored enumerations have no gaps.</summary>
    public static StoredRange Of<TEnum>() where TEnum : struct, Enum => Named<TEnum>.Range;

    extension(PreferenceStore store)
    {
        /// <summary>The stored integer if it lies in the range; one outside is reported and reads as the default.</summary>
        public int GetInt(string key, int defaultValue, StoredRange range) => store.GetInt(key, defaultValue, range.Least, range.Most);

        /// <summary>A stored length of time in seconds, which never falls below nothing; one below is reported and reads as 0.</summary>
        public float GetSeconds(string key) => store.GetFloat(key, 0, 0, float.MaxValue);

        /// <summary>A stored yes or no. Anything but 0 or 1 is reported and reads as no.</summary>
        public bool GetFlag(string key) => store.GetInt(key, 0, Flag) == 1;

        /// <summary>A stored enumeration value; one that the enumeration does not name is reported and reads as the default.</summary>
        public TEnum GetEnum<TEnum>(string key, TEnum defaultValue) where TEnum : struct, Enum
        {
            // The game's stored enumerations are integers; casting through the bits keeps a read, which screens make every frame, free of
            // garbage.
            var range = Of<TEnum>();
            var stored = store.GetInt(key, Unsafe.As<TEnum, int>(ref defaultValue), range);
            return Unsafe.As<int, TEnum>(ref stored);
        }
    }

    private static class Named<TEnum> where TEnum : struct, Enum
    {
        public static readonly StoredRange Range = Enum.GetUnderlyingType(typeof(TEnum)) != typeof(int)
            ? throw new InvalidOperationException($"{typeof(TEnum).Name} is not stored as an integer")
            : new(
            Enum.GetValues<TEnum>().Min(value => Convert.ToInt32(value, CultureInfo.InvariantCulture)),
            Enum.GetValues<TEnum>().Max(value => Convert.ToInt32(value, CultureInfo.InvariantCulture)));
    }
}
