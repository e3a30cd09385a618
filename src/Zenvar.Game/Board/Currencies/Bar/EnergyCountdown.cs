namespace Zenvar.Game.Board.Currencies.Bar;

/// <summary>A tag with the time to an energy's next point. It is out of sight while regeneration rests.</summary>
public sealed class EnergyCountdown : Box
{
    private readonly EnergyRegeneration regeneration;
    private readonly Label timerText;

    public EnergyCountdown(EnergyRegeneration regeneration, float height = 38) : base(Theme.Pill with { Outline = 4 })
    {
        (this.regeneration, Size) = (regeneration, new(height * 3, height));
        timerText = Add(Kit.Caption("", height * .62f).Filling());
    }

    protected override void OnEnable()
    {
        regeneration.Ticked += Show;
        Show();
    }

    protected override void OnDisable() => regeneration.Ticked -= Show;

    private void Show() => (Visible, timerText.Text) = (regeneration.IsRunning, regeneration.CountdownText);
}
