namespace Zenvar.Game.Board.Currencies;

// What the rest of the game knows of the two energies; EnergyRegeneration and EnergyRefill do the work.
public sealed partial class Currency
{
    public const int BaseMaxEnergy = 100;
    public const int maxEqEnergy = 50;

    private static readonly RunLocal<int> energyCap = new(() => BaseMaxEnergy);
    private static readonly RunLocal<int> energyPeriod = new(() => 120);

    /// <summary>Where regeneration rests. Refills may lift the energy above it.</summary>
    public static int maxEnergy { get => energyCap.Value; set => energyCap.Value = value; }

    /// <summary>Seconds per regenerated point of either energy. An A/B group may set it in the late pass of start-up.</summary>
    public static int energyMaxSeconds { get => energyPeriod.Value; set => energyPeriod.Value = value; }

    /// <summary>Refills taken for an ad today. See <see cref="DailyCounter.Count"/> for what setting it does.</summary>
    public static int energyAdCounter { get => EnergyRefill.Main.Ads.Count; set => EnergyRefill.Main.Ads.Count = value; }

    public static int eqEnergyAdCounter { get => EnergyRefill.Equipment.Ads.Count; set => EnergyRefill.Equipment.Ads.Count = value; }

    public static DateTime energyAdDate => EnergyRefill.Main.Ads.Day;

    public static DateTime eqEnergyAdDate => EnergyRefill.Equipment.Ads.Day;

    /// <summary>Refills the energy of the current board for gems.</summary>
    public static void buy() => EnergyRefill.Current.Buy();

    /// <summary>Refills the energy of the current board for a rewarded ad.</summary>
    public static void watchVideo() => EnergyRefill.Current.WatchVideo();
}
