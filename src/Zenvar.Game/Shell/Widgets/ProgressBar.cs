namespace Zenvar.Game.Shell.Widgets;

/// <summary>A meter that reads in percent.</summary>
public sealed class ProgressBar : Meter
{
    public void SetProgress(float loadPercentageValue)
    {
        Value = loadPercentageValue;
        Label.Text = (Value * 100).ToString("0", CultureInfo.InvariantCulture) + "/100 %";
    }
}
