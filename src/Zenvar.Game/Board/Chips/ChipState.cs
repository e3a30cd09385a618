using System.Text.Json;

namespace Zenvar.Game.Board.Chips;

/// <summary>
/// What is stored of a chip: each property is a key of its own, written at once. A view chip reads defaults and writes nothing.
/// </summary>
public abstract class ChipState(int id) : Node("Chip")
{
    public const int ViewOnly = -1;

    /// <summary>The <see cref="CellId"/> of a chip that lies on no board.</summary>
    public const int NoCell = -1;

    private const string lastIdKey = "CHIP_LAST_ID";

    internal static readonly DateTime LongAgo = new(2021, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static readonly int fieldCount = Enum.GetValues<Field>().Length;

    private readonly string?[] keys = new string?[fieldCount];

    public Item item = null!;

    /// <summary>The stored parts of a chip, each under a key of its own.</summary>
    internal enum Field
    {
        Cell, Item, Trash, Board, DropsLeft, LastDrop, Bubble, BubbleAd,
        BubbleBirth, FromBubble, Skills, Damage, Health, Wounded, Defeat,
    }

    /// <summary>
    /// The last id issued. One counter serves all boards, and no id is used twice. One below a listed chip's is damage, and counting on
    /// from it would overwrite that chip.
    /// </summary>
    public static int lastId
    {
        get
        {
            var (stored, highest) = (Prefs.GetInt(lastIdKey, -1), ItemsController.HighestListedId);
            if (stored >= highest)
                return stored;
            Prefs.ReportUnreadable(lastIdKey);
            return highest;
        }
        set => SaveController.save(lastIdKey, value);
    }

    public int id { get; } = id;

    /// <summary>Goes up at every change to the chip's stored state.</summary>
    public int Revision { get; private set; }

    public bool IsView => id == ViewOnly;
    public bool InField => CellId != NoCell;
    public bool InInventory => !IsView && CellId == NoCell;

    public int CellId { get => Prefs.GetInt(Key(Field.Cell), NoCell, new(NoCell, int.MaxValue)); set => Write(Field.Cell, value); }
    public string ItemId { get => Prefs.GetString(Key(Field.Item)); set => Write(Field.Item, value); }

    /// <summary>See <see cref="Cover"/>.</summary>
    public int Trash { get => Prefs.GetInt(Key(Field.Trash), Cover.None, StoredBounds.ChipCover); set => Write(Field.Trash, value); }

    /// <summary>The name of the chip's board, as in <see cref="FieldController.fn2"/>.</summary>
    public string FieldName { get => Prefs.GetString(Key(Field.Board)); set => Write(Field.Board, value); }

    public int DropsLeft { get => Prefs.GetInt(Key(Field.DropsLeft), 0, StoredBounds.Count); set => Write(Field.DropsLeft, value); }

    /// <summary>When the current recharge began; the minimum date for a full source or a locked chest.</summary>
    public DateTime LastDropTime
    {
        get => StoredDate.Read(Key(Field.LastDrop)) ?? (item.isStartingRecharge ? LastDropTime = Clock.UtcNow : DateTime.MinValue);
        set => Write(Field.LastDrop, value);
    }

    public bool IsBubble { get => Prefs.GetFlag(Key(Field.Bubble)); set => Write(Field.Bubble, value ? 1 : 0); }
    public bool isBubbleAd { get => Prefs.GetFlag(Key(Field.BubbleAd)); set => Write(Field.BubbleAd, value ? 1 : 0); }
    public DateTime bubbleCreatedTime { get => StoredDate.Read(Key(Field.BubbleBirth)) ?? LongAgo; set => Write(Field.BubbleBirth, value); }

    /// <summary>1 for a chip that is or once was a bubble.</summary>
    public int fromBubble { get => Prefs.GetInt(Key(Field.FromBubble), 0, StoredBounds.Flag); set => Write(Field.FromBubble, value); }

    /// <summary>Skill id to level. Set it again after changing it, or the change is not stored.</summary>
    public Dictionary<int, int> Skills
    {
        get => field ??= CreateNewSkillsDictionaryFromPrefs();
        set => Write(Field.Skills, JsonSerializer.Serialize(field = value));
    }

    /// <summary>A share of the unit's base damage: 0.1 is ten percent more.</summary>
    public float AdditionalDamage { get => Prefs.GetFloat(Key(Field.Damage)); set => Write(Field.Damage, value); }

    public float AdditionalHealth { get => Prefs.GetFloat(Key(Field.Health)); set => Write(Field.Health, value); }

    /// <summary>Wounds count, and are taken, in the campaign only.</summary>
    public bool IsWounded
    {
        get => Prefs.GetFlag(Key(Field.Wounded)) && WoundsCount;
        set
        {
            if (!value || WoundsCount)
                Write(Field.Wounded, value ? 1 : 0);
        }
    }

    public DateTime DefeatedTime { get => StoredDate.Read(Key(Field.Defeat)) ?? LongAgo; set => Write(Field.Defeat, value); }

    private static bool WoundsCount => BattleController.instance.battleType == BattleType.Default;

    /// <summary>Names the stored part that keeps a chip from being brought back.</summary>
    internal void ReportUnreadable(Field part) => Prefs.ReportUnreadable(Key(part));

    public static int GetCellId(int chipId) => Prefs.GetInt(KeyOf(chipId, Field.Cell), NoCell);

    /// <summary>Whether a chip of that id is saved with an item; one without can never be brought back.</summary>
    internal static bool HasItem(int chipId) => Prefs.GetString(KeyOf(chipId, Field.Item)).Length > 0;

    public Dictionary<int, int> CreateNewSkillsDictionaryFromPrefs()
    {
        return StoredRecord.Read<Dictionary<int, int>>(Key(Field.Skills), fits: skills => skills.Values.All(level => level >= 0)) ?? [];
    }

    /// <summary>The other keys stay, since undoing a sale reads them.</summary>
    internal void DeleteKeys()
    {
        Revision++;
        Prefs.DeleteKey(Key(Field.Item));
        Prefs.DeleteKey(Key(Field.Cell));
        Prefs.DeleteKey($"CHIP_{id}_IN_FIELD");
    }

    private static string KeyOf(int chipId, Field name) => $"CHIP_{chipId}{Suffix(name)}";

    private static string Suffix(Field name) => name switch
    {
        Field.Cell => "_CELL_ID",
        Field.Item => "_ITEM_ID",
        Field.Trash => "_TRASH",
        Field.Board => "_FIELD_NAME",
        Field.DropsLeft => "_DROPS_LEFT",
        Field.LastDrop => "_LAST_DROP_TIME",
        Field.Bubble => "_IS_BUBBLE",
        Field.BubbleAd => "_IS_BUBBLE_AD",
        Field.BubbleBirth => "_BUBBLE_CREATED_TIME",
        Field.FromBubble => "FROM_BUBBLE",
        Field.Skills => "_SKILLS_",
        Field.Damage => "_ADDITIONALDAMAGE_MP",
        Field.Health => "_ADDITIONALHEALTH_MP",
        Field.Wounded => "_IS_WOUNDED",
        Field.Defeat => "_DEFEATED_TIME",
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    private string Key(Field name) => keys[(int)name] ??= KeyOf(id, name);

    private void Write(Field name, DateTime value) => Write(name, StoredDate.Format(value));

    private void Write(Field name, int value)
    {
        if (IsView)
            return;

        SaveController.save(Key(name), value);
        Revision++;
    }

    private void Write(Field name, float value)
    {
        if (IsView)
            return;

        SaveController.save(Key(name), value);
        Revision++;
    }

    private void Write(Field name, string value)
    {
        if (IsView)
            return;

        SaveController.save(Key(name), value);
        Revision++;
    }
}
