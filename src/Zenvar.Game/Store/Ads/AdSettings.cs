namespace Zenvar.Game.Store.Ads;

/// <summary>The designer's limits on what ads may give.</summary>
public sealed record AdSettings(
    int SourceAdLimit,
    int SourceAdLimitBurstAd,
    double LevelUpRefreshHours,
    double SplitRefreshHours,
    int EnergyAdLimit,
    int EqEnergyAdLimit);
