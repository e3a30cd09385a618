using System.Text.Json.Serialization;

namespace Zenvar.Game.Store.Offers;

/// <summary>A bundle that is on sale for a limited time: what the designers say of it, and its stored state.</summary>
[Definition("Offers")]
public sealed class Offer
{
    /// <summary>The <see cref="cellId"/> of an offer that has not been put on the board, and of one that has been taken off it.</summary>
    public const int NotPlaced = -1, OffTheBoard = 100;

    private static readonly RunLocal<Offer?> onDisplay = new();

    private List<OfferItem> itemsForUse = [];

    /// <summary>The offer that the popup or the shop's panel shows.</summary>
    public static Offer? instance { get => onDisplay.Value; set => onDisplay.Value = value; }

    public string id { get; init; } = "";

    public OfferIAPId iapId { get; init; }

    /// <summary>The name in analytics. Offers with the same title are alternatives: the first to start ends the others.</summary>
    public string title { get; init; } = "";

    public string localizationKey { get; init; } = "";

    /// <summary>Seconds.</summary>
    public int duration { get; init; }

    public string oldPrice { get; init; } = "";

    public int saleValue { get; init; }

    public bool hasNoAds { get; init; }

    public int minRate { get; init; } = int.MinValue;

    public int maxRate { get; init; } = int.MaxValue;

    public int buyRate { get; init; }

    public int passRate { get; init; }

    public int playerLevel { get; init; }

    /// <summary>The id of a level task, as the other two task members are.</summary>
    public string? afterCompleteTask { get; init; }

    public int playerLevelForField { get; init; }

    public string? afterCompleteTaskForField { get; init; }

    public string? showAfterCompleteTask { get; init; }

    public Offer? nextOfferInChain { get; init; }

    public bool afterOpenGame { get; init; }

    public List<OfferItem> items { get; init; } = [];

    /// <summary>Three pictures for the banner, the centrepiece first; that one is the button's icon too.</summary>
    public List<string> art { get; init; } = [];

    public Tone tone { get; init; }

    [JsonIgnore]
    public OfferStatus status
    {
        get => Prefs.GetEnum($"OFFER_{id}_STATUS", OfferStatus.Inactive);
        set => SaveController.save($"OFFER_{id}_STATUS", (int)value);
    }

    [JsonIgnore]
    public int cellId
    {
        get => Prefs.GetInt($"OFFER_{id}_CELL_ID", NotPlaced, new(NotPlaced, OffTheBoard));
        set => SaveController.save($"OFFER_{id}_CELL_ID", value);
    }

    [JsonIgnore]
    public bool IsBought { get => Prefs.GetFlag($"OFFER_{id}_BOUGHT"); set => SaveController.save($"OFFER_{id}_BOUGHT", value); }

    /// <summary>Whether its popup has been shown in this run.</summary>
    [JsonIgnore]
    public bool HasShown { get; set; }

    [JsonIgnore]
    public OfferButton? offerButton { get; set; }

    [JsonIgnore]
    public OfferButton? offerOnFieldButton { get; set; }

    public Timer? timer => TimerController.timers.GetValueOrDefault(id);

    public TimeSpan TimeLeft => timer is { ticking: true } running ? running.timer : TimeSpan.Zero;

    public string ProductId => iapId.ToString();

    public bool IsActive => status == OfferStatus.Active;

    public bool IsOnField => cellId is >= 0 and not OffTheBoard;

    public bool canActivate => status == OfferStatus.Inactive && LevelController.level >= playerLevel && IsDone(afterCompleteTask)
        && OffersController.offerRate >= minRate && OffersController.offerRate <= maxRate;

    public bool canActivateOnField => AnalyticsController.UG_OFFER_ON_FIELD == 1 && IsActive && cellId == NotPlaced
        && LevelController.level >= playerLevelForField && IsDone(afterCompleteTaskForField);

    /// <summary>The contents with their random units drawn. The draw is not stored.</summary>
    public IReadOnlyList<OfferItem> ItemsForUse
    {
        get
        {
            if (itemsForUse.Count == 0)
                SetupItemsForUse();
            return itemsForUse;
        }
    }

    public void SetupItemsForUse() => itemsForUse = items.ConvertAll(entry => entry.randomUnitType switch
    {
        OfferRandomUnitType.Weak => Constants.Instance.WeakUnitsList.RandomObject(),
        OfferRandomUnitType.Medium => Constants.Instance.MediumUnitsList.RandomObject(),
        OfferRandomUnitType.Strong => Constants.Instance.StrongUnitsList.RandomObject(),
        _ => null,
    } ?? entry);

    private static bool IsDone(string? taskId) => taskId is null || Assets.Load<Task>("Tasks/" + taskId).completed;
}
