namespace Zenvar.Game.Progression.Rewards;

/// <summary>Tells the player what they have received. Fill in the static members, then show the popup.</summary>
public sealed class RewardPopup : Popup
{
    private const float pictureSize = 300;

    private static readonly RunLocal<Request> request = new(() => new());

    private readonly Picture image = new(size: pictureSize) { Name = "Image" };
    private readonly Node imageTr = new("Holder") { Size = new(pictureSize) };
    private readonly Node unitHolder = new("UnitHolder") { Size = new(pictureSize) };
    private readonly LocalizationText countText = Kit.Caption("", 84).Named("Count");
    private readonly Label titleText = Kit.Heading().Named("Reason");
    private readonly Node removeAdsGO = Kit.Card(
        new Picture("ui/no_ads", 110),
        Kit.Body("#reward_remove_ads", 34).LeftAligned().Flexible(),
        InAppButton.ForShop("RemoveAds", ProductIds.RemoveAds).Sized(240, 110));

    /// <summary>The art key of the picture. It stays for later showings, as do <see cref="iconGO"/> and <see cref="count"/>.</summary>
    public static string? icon { get => request.Value.Icon; set => request.Value.Icon = value; }

    /// <summary>Makes a picture to show in place of <see cref="icon"/>, anew for each showing.</summary>
    public static Func<Node>? iconGO { get => request.Value.MakePicture; set => request.Value.MakePicture = value; }

    /// <summary>A unit whose figure is shown in place of the icon. It lasts one showing.</summary>
    public static Unit? unitModel { get => request.Value.Figure; set => request.Value.Figure = value; }

    public static int count { get => request.Value.Count; set => request.Value.Count = value; }

    /// <summary>A localization key, or empty. It lasts until the popup hides.</summary>
    public static string title { get => request.Value.Title; set => request.Value.Title = value; }

    public void updateView()
    {
        countText.ShowNumber(count, "x");
        imageTr.DestroyChildren();
        if (iconGO is not null)
            imageTr.Add(iconGO());
        (image.Art, image.Active) = (icon, iconGO is null && unitModel is null);
        unitHolder.DestroyChildren();
        if (unitModel is not null)
            unitHolder.Add(UnitPresenter.PresentUnit(unitModel, pictureSize * 1.15f));
        unitModel = null;
        (titleText.Text, titleText.Active) = (L.s(title), title.Length > 0);
        removeAdsGO.Active = title.Length > 0 && !OmbrelSdk.Instance.IsPremium;
    }

    protected override Node Build() => Kit.Dialog("#reward_title", onDismiss: Close,
    [
        titleText,
        Kit.Showcase(new Group("Prize", image, imageTr, unitHolder, countText.At(Align.Bottom, 0, 10)), size: 460),
        removeAdsGO,
        Kit.Button("Ok", "#ok", Close),
    ], width: 820, Tone.Gold);

    protected override void OnEnable() => updateView();

    protected override void OnShown() => UIController.instance.Effects.Burst(Bursts.Stars, 18);

    protected override void OnDisable() => title = "";

    private sealed class Request
    {
        public string? Icon;
        public Unit? Figure;
        public Func<Node>? MakePicture;
        public int Count;
        public string Title = "";
    }
}
