/*
 * Fills a panel with a new hero's looks, stats and skill, and stays hidden until SetupWindow is
 * called. CloseWindow hides it and calls back to HeroChestWindow, which either resumes the run it
 * held or closes. That window also reads Active, to ignore skips and to hold a run of several
 * chests while the hero is on show.
 */
namespace Zenvar.Game.Heroes.Chests;

/// <summary>Presents a hero whom a chest has given for the first time.</summary>
public sealed class NewHeroWindow : Group
{
    private readonly Rays rays = new() { Size = new(1300), Y = -170 };
    private readonly Doll model = new() { Size = new(700), Y = -190 };
    private readonly LocalizationText HeroNameText = Kit.Caption("", 104).Named("HeroName").Sized(960, 130);
    private readonly LocalizationText rarityText = Kit.Caption("", 48).Sized(700, 60);
    private readonly Label damageText = Kit.Caption("", 46).Named("Damage"), healthText = Kit.Caption("", 46).Named("Health");
    private readonly Picture skillImage = new(size: 130);
    private readonly Label skillTitle = Kit.Heading("", 38).LeftAligned(), skillText = Kit.Body("", 30).LeftAligned();
    private readonly Ribbon title = new Ribbon("", 820, Tone.Gold).At(Align.Top, 0, 170);
    private readonly Particles confetti = new() { Stretch = Axes.Both };
    private readonly Action closed;

    public NewHeroWindow(Action closed)
    {
        (this.closed, Active, BlocksInput) = (closed, false, true);
        // The confetti flies behind the hero, so that it never hides the new face.
        Children =
        [
            new Solid(ChestStage.Night).Filling(), rays, confetti, title, model,
            new Column(
                HeroNameText, rarityText,
                Kit.Row(HeroPanel.Stat("ui/heart", "#hero_health", healthText, 300),
                HeroPanel.Stat("ui/sword", "#hero_damage", damageText, 300)),
                Kit.Card(skillImage, new Column(skillTitle, skillText).Flexible()).Sized(940, 0)) { Spacing = 18 }.At(Align.Top, 0, 1120),
            new KitButton("Welcome", "#hero_welcome", null, CloseWindow, Tone.Green) { Shortcut = Key.Escape }.At(Align.Bottom, 0, -50),
        ];
    }

    /// <summary>
    /// Has to run before the card is collected, since HeroChestWindow checks Active at that moment
    /// to decide whether the run waits.
    /// </summary>
    public void SetupWindow(HeroData heroData)
    {
        // The unit is made only to read its art and its figures at the hero's current level.
        var unit = heroData.CreateUnit();
        Active = true;
        (model.Art, rays.Tint, HeroNameText.LocalizationKey) = (unit.Art, heroData.Rarity.Color, heroData.LocalizationId);
        (rarityText.Source, rarityText.Color) = (() => heroData.RarityTitle, heroData.Rarity.Color);
        // The phrase takes the gender of the hero's name, so that the two agree.
        title.Title.Source = () => L.s("#hero_new", heroData.Gender);
        var figures = HeroFigures.Of(unit);
        (damageText.Text, healthText.Text) = (NumberText.Format(figures.Damage), NumberText.Format(figures.Health));
        (skillImage.Art, skillTitle.Text, skillText.Text) =
            (heroData.Skill.SkillIcon, heroData.Skill.SkillTitle, heroData.Skill.SetupDescription());

        // A pop left over from an earlier hero would otherwise go on changing the scale that is
        // reset next.
        model.KillTweens();
        model.Scale = Vector2.Zero;
        // OutBack swells a little past full size before it settles, and the cheer waits for that
        // to end.
        model.TweenScale(1, .45f).Eased(Ease.OutBack).Then(() => model.Play(DollPose.Cheer, .6f));
        confetti.Burst(Bursts.Confetti, 70, model.WorldCenter);
        SoundManager.Instance.PlaySound(SoundsKeys.Victory);
    }

    public void CloseWindow()
    {
        // Hidden before the callback, because a held run resumes inside it and would be held again
        // if Active were still true. The resumed run may also present another new hero at once,
        // whom hiding afterwards would take away.
        Active = false;
        closed();
    }
}
