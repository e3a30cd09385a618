namespace Zenvar.Game.Heroes.Chests;

/// <summary>The moments of the chest's animations at which a run moves on.</summary>
public sealed record EventWrapper(Action HeroCardFly, Action CheckIfFirstCard, Action RewardUIFadeOut);

/// <summary>
/// The show of an opening: the chest falls, rattles while its light gives the rarity away, bursts, and throws out the card.
/// </summary>
public sealed class ChestStage : Group
{
    public static readonly SKColor Night = new(0xff1c1436);

    private const float restY = 330, downY = 745, downSpeed = 600, chestSize = 510, cardY = -280, cardScale = 1.8f;
    private const float rattleFrom = .5f, burstAt = 1.5f, landsAt = .5f, leavesAt = 1.05f;

    private readonly Picture chest = new(size: chestSize) { Name = "Chest", Pivot = Align.Bottom };
    private readonly Picture glow = new("fx/glow", 1100) { Y = restY - chestSize / 2 };
    private readonly Picture shockwave = new("fx/ring", 500) { Y = cardY };
    private readonly Rays rays = new() { Size = new(1100), Y = cardY };
    private readonly Node cardHolder = new("DrawnCard") { Size = HeroCard.FullSize };
    private readonly Node cardBack =
        new Box(Theme.Plate(Tone.Night)) { Stretch = Axes.Both, Children = [new Picture("ui/tab_heroes", 170)] };
    private readonly Particles particles = new() { Stretch = Axes.Both };
    private readonly Solid flash = new Solid(SKColors.White).Filling();
    private readonly Timeline fall = new(), open = new(), heroCardFly = new();
    private HeroChestConfig config = null!;
    private HeroCard? card;
    private bool _movingDown;

    public ChestStage(EventWrapper events)
    {
        InputEnabled = false;
        // Every burst flies behind the card, so that no spark or flake ever hides the drawn hero's face.
        Children = [glow, chest, rays, shockwave, particles, cardHolder, flash];
        cardHolder.Add(cardBack);
        fall.Track(0, .3f, t => chest.Y = float.Lerp(-Stage.Height / 2, restY, t), Ease.InQuad)
            .At(.3f, Land)
            .Track(.3f, rattleFrom, t => Squash(.22f * MathF.Sin(t * MathF.PI)));
        open.Track(rattleFrom, burstAt, Rattle)
            .At(.6f, Knock).At(.95f, Knock).At(1.2f, Knock).At(1.35f, Knock)
            .At(burstAt, events.HeroCardFly);
        heroCardFly.Track(0, .3f, t => Squash(-.14f * MathF.Sin(t * MathF.PI)))
            .Track(0, landsAt, Fly)
            .At(landsAt, Reveal)
            .Track(landsAt, leavesAt, t => (shockwave.Scale, shockwave.Alpha) = (new(.6f + 2.4f * t), 1 - t), Ease.OutCubic)
            .At(leavesAt, events.CheckIfFirstCard)
            .At(leavesAt, events.RewardUIFadeOut);
    }

    /// <summary>The drawn card is face up.</summary>
    public event Action? Revealed;

    /// <summary>
    /// The stars and confetti of the chest's burst and of each card's reveal. They fly far, so the window lays them behind the cards
    /// already received as well, whose faces they would otherwise cover.
    /// </summary>
    public Particles Celebration { get; } = new() { Stretch = Axes.Both };

    public Vector2 CardPosition => cardHolder.WorldCenter;

    private HeroRarity Rarity => card!.HeroData.Rarity;

    public void PlayFall(HeroChestConfig chestConfig)
    {
        open.Stop();
        heroCardFly.Stop();
        (config, _movingDown, glow.Alpha, flash.Alpha, chest.Rotation) = (chestConfig, false, 0, 0, 0);
        HideCard();
        SwitchChestToClosed();
        fall.Play(this);
    }

    /// <summary>Lays a hero's card into the chest, out of sight.</summary>
    public void Load(HeroData hero)
    {
        card?.Destroy();
        card = cardHolder.Add(new HeroCard(hero));
        card.Initialize(isChestWindowCard: true);
        glow.Tint = rays.Tint = shockwave.Tint = Rarity.Color;
    }

    public void PlayOpen() => open.Play(this);

    public void PlayHeroCardFly()
    {
        fall.Skip();
        open.Stop();
        if (chest.Art != config.OpenedIcon)
            Burst();
        particles.Burst(Bursts.Sparks, 12, chest.WorldCenter);
        SoundManager.Instance.PlaySound(SoundsKeys.SourceSound);
        heroCardFly.Play(this);
    }

    /// <summary>Ends what is playing at once, with its events.</summary>
    public void Skip()
    {
        open.Skip();
        heroCardFly.Skip();
    }

    public void HideCard() => (cardHolder.Scale, rays.Active, shockwave.Alpha) = (Vector2.Zero, false, 0);

    public void SwitchChestToOpened() => chest.Art = config.OpenedIcon;

    public void SwitchChestToClosed() => chest.Art = config.CardIcon;

    protected override void OnUpdate()
    {
        if (!_movingDown)
            return;
        chest.Y = Math.Min(downY, chest.Y + downSpeed * Time.Delta);
        _movingDown = chest.Y < downY;
    }

    private void Squash(float amount) => chest.Scale = new(1 + amount, 1 - amount);

    private void Land()
    {
        particles.Burst(Bursts.Puffs with { Size = 150, Speed = 700, Radius = 140 }, 16, chest.WorldPosition - new Vector2(0, 40));
        SoundManager.Instance.PlaySound(SoundsKeys.MoveSound);
    }

    private void Rattle(float t)
    {
        (chest.Rotation, glow.Alpha) = (9 * t * MathF.Sin(t * t * 14 * MathF.PI), t);
        Squash(.14f * t * t * t);
    }

    private void Knock()
    {
        particles.Burst(Bursts.Sparks with { Colors = [Rarity.Color, SKColors.White], Radius = 180, Speed = 900 }, 10, chest.WorldCenter);
        SoundManager.Instance.PlaySound(SoundsKeys.MoveSound);
    }

    private void Burst()
    {
        (_movingDown, chest.Rotation, glow.Alpha, flash.Alpha) = (true, 0, 0, .85f);
        SwitchChestToOpened();
        flash.TweenAlpha(0, .3f);
        Celebration.Burst(Bursts.Stars with { Speed = 1500, Spread = 120 }, 30, chest.WorldCenter);
        SoundManager.Instance.PlaySound(SoundsKeys.PurchaseSound);
    }

    // The card leaves face down and turns one and a half times on its way up.
    private void Fly(float t)
    {
        var turn = -MathF.Cos(Ease.OutSine.At(t) * 3 * MathF.PI);
        var size = float.Lerp(.3f, cardScale, Ease.OutBack.At(t));
        cardHolder.Y = float.Lerp(chest.Y - chestSize / 2, cardY, Ease.OutCubic.At(t));
        cardHolder.Scale = new(size * MathF.Abs(turn), size);
        card!.Visible = t > .6f && turn > 0;
        cardBack.Visible = !card.Visible;
    }

    private void Reveal()
    {
        rays.Active = true;
        Celebration.Burst(Bursts.Stars with { Colors = [Rarity.Color, SKColors.White], Speed = 1100 }, 10 + 8 * (int)Rarity, CardPosition);
        if (Rarity >= HeroRarity.Epic)
            Celebration.Burst(Bursts.Confetti, 40, CardPosition);
        SoundManager.Instance.PlaySound(Rarity >= HeroRarity.Epic ? SoundsKeys.LevelUpAdventure : SoundsKeys.GemsSound);
        Revealed?.Invoke();
    }
}
