/*
 * Binds one standings entry to a row; the leaderboard popup uses it both in the list and for the
 * pinned row. Setup lets go of the previous entry, draws the new one through UpdateView and, for a
 * player who can be edited, listens for changes. Forget ends that bond on a new Setup and on
 * disable, so a row that was disabled needs Setup again before it can redraw. Names and faces also
 * depend on the bot name lists held by the tournaments controller.
 */
namespace Zenvar.Game.Live.Tournaments;

/// <summary>One row of the leaderboard: place, face, name, score and that place's prize.</summary>
public sealed class LeaderboardEntryView : Row
{
    /// <summary>
    /// The first style is for other players, the last for the player's own row.
    /// </summary>
    private static readonly Style[] styles =
    [
        new(Theme.Card, Theme.SoftInk),
        new(Theme.Card with { Top = new(0xffe6ffc2), Bottom = new(0xffb4e87a) }, Theme.Ink),
    ];

    private readonly Box background = Kit.Plate(Theme.Card);
    private readonly Box coinsDefault = new(Theme.Plate(Tone.Wood) with { Radius = 200, Outline = 4 }) { Size = new(60) };
    private readonly Picture[] placeBackgrounds = [new("ui/medal_1", 96), new("ui/medal_2", 96), new("ui/medal_3", 96)];
    private readonly Label placeText = Kit.Caption("", 32);
    private readonly Picture avatar = new(size: 96);
    // A name too long for the row is cut short rather than shrunk, so that every name in the list is of one size.
    private readonly Label nameText =
        new("", Theme.Heading with { FontSize = 36, Markup = false, Wrap = false, Ellipsis = true, Alignment = Align.Left });
    private readonly Label scoreText = new("", Theme.Heading with { FontSize = 34, Alignment = Align.Left });
    private readonly CurrencyPrize gems = new(ItemType.Gem, "ui/gem", 46), energy = new(ItemType.Energy, "ui/energy", 46);
    private readonly ItemView rewardView = new(96);
    private readonly Node editButton, rewardInfoButton;
    private Entry? entry;

    public LeaderboardEntryView()
    {
        (Stretch, Size, Padding, Spacing) = (Axes.X, new(0, 128), new(14, 8, 18, 14), 12);
        Add(background);
        Add(new Node("Place") { Size = new(88), Children = [coinsDefault, .. placeBackgrounds, placeText] });
        // The player's own pencil sits on the corner of the face, so that the own name is given the width, and the size, of the others.
        editButton = Kit.IconButton("EditName", "ui/edit", () => entry?.Player.EditMethod?.Invoke(), size: 60)
            .At(Align.BottomRight, 16, 14);
        Add(new Node("Face") { Size = new(96), Children = [avatar, editButton] });
        Add(new Node("Who")
        {
            Size = new(0, 104),
            Flex = 1,
            ClipsChildren = true,
            Children =
            [
                nameText.Filling(new Insets(0, 2, 0, 50)),
                new Picture("ui/cup", 44).At(Align.BottomLeft, 0, -4),
                scoreText.Filling(new Insets(52, 52, 0, 0)),
            ],
        });
        rewardInfoButton = Add(Kit.Clickable("PrizeInfo", new(96), ShowPrizeInfo, rewardView));
        Add(new Node("Currencies") { Size = new(116, 96), Children = [gems.At(Align.TopLeft), energy.At(Align.BottomLeft)] });
    }

    /// <summary>
    /// An item wins over a hero chest, whatever their order in the prize. Null when there is no
    /// entry, no prize or only currency, which the two currency rows show instead.
    /// </summary>
    private OfferItem? VisiblePrize =>
        entry?.Rewards?.FirstOrDefault(reward => reward.item is not null)
        ?? entry?.Rewards?.FirstOrDefault(reward => reward.heroChestConfig is not null);

    public void Setup(Entry shown)
    {
        // The row may still listen to an earlier player; without this, that player's changes would
        // go on redrawing it, and a second Setup for the same player would subscribe twice.
        Forget();
        entry = shown;
        UpdateView();
        // Only a player with an EditMethod gets the pencil and the subscription, so other rows are
        // drawn once per Setup.
        editButton.Active = shown.Player.EditMethod is not null;
        if (editButton.Active)
            shown.Player.Changed += UpdateView;
    }

    public void UpdateView()
    {
        // After Forget there is no entry, and a call then leaves the row as it is.
        if (entry is not (var place, var player, var rewards))
            return;

        var service = TournamentsController.Instance;
        // The player's own row is exempt, even if the name equals that of a listed bot.
        var isFaceless = !player.IsMine && service.BotNoAvatarNames.Contains(player.Name);
        // An alias needs the bot's name in both lists; a bot listed only for random names keeps
        // its own.
        var isRenamed = isFaceless && service.BotRandomNameNames.Contains(player.Name);
        // The alias is the same at every redraw, but it needs a current tournament, as the lookup
        // does not check for null.
        nameText.Text = TournamentConfig.ShownName(isRenamed ? service.Data.tournament!.AliasOf(player.Name) : player.Name);
        avatar.Art = isFaceless ? PlayerData.NoAvatar() : player.Avatar;
        (placeText.Text, scoreText.Text) = (NumberText.Format(place), NumberText.Format(player.Score));
        (background.Style, scoreText.Color) = player.IsMine ? styles[^1] : styles[0];

        // The medals bear their own numerals.
        placeText.Active = place > placeBackgrounds.Length;
        coinsDefault.Active = place >= placeBackgrounds.Length;
        for (var i = 0; i < placeBackgrounds.Length; i++)
            placeBackgrounds[i].Active = place == i + 1;

        gems.Show(rewards);
        energy.Show(rewards);
        // Without an item or chest the button is hidden, and rewardView may keep its old content
        // unseen.
        rewardInfoButton.Active = VisiblePrize is not null;
        if (VisiblePrize is { } prize)
            rewardView.Setup(prize);
    }

    protected override void OnDisable() => Forget();

    private void Forget()
    {
        // Removing a handler that was never added does nothing, so rows without a subscription
        // need no check.
        entry?.Player.Changed -= UpdateView;
        entry = null;
    }

    private void ShowPrizeInfo()
    {
        // Only items have an info popup; a tap on a hero chest does nothing.
        if (VisiblePrize?.item is { } item)
            InfoPopup.Show(item);
    }

    private sealed record Style(BoxStyle background, SKColor textColor);
}
