namespace Zenvar.Game.Live.Tournaments;

/// <summary>Shows a finished tournament's result. Every way out takes the prize.</summary>
public sealed class TournamentFinishedPopup : Popup, IParametricWindow<IRewardModel>
{
    private const float flightSeconds = 1.25f;

    private readonly PanelSetting[] panels =
    [
        new(new(1, 1), new("ui/cup", "#tournament_result_champion")),
        new(new(2, 2), new("ui/medal_2", "#tournament_result_great")),
        new(new(3, 3), new("ui/medal_3", "#tournament_result_great")),
        new(new(4, 10), new("items/TournamentGift_1", "#tournament_result_great")),
        new(new(11), new("ui/gift", "#tournament_result_over")),
    ];

    private IRewardModel? data;
    private bool isOpen;

    public void Setup(IRewardModel model)
    {
        (data, isOpen) = (model, true);
        foreach (var (range, panel) in panels)
        {
            panel.Active = range.Contains(model.Data.Place);
            if (panel.Active)
                panel.Setup(model);
        }
    }

    protected override Node Build() => Kit.Dialog("#tournament", AcceptShown, panels.Select(setting => setting.panel), tone: Tone.Gold);

    protected override void OnWake()
    {
        foreach (var setting in panels)
            setting.panel.Accepted += Accept;
    }

    // Interrupted while its chips were flying, it comes back with nothing left to give.
    protected override void OnEnable()
    {
        if (!isOpen)
            After(Wait.NextFrame, Close);
    }

    private void AcceptShown() => Accept(Array.Find(panels, setting => setting.panel.Active)?.panel);

    private void Accept(TournamentFinishedPanel? panel)
    {
        if (!isOpen || data is null)
            return;

        isOpen = false;

        // Counted here, since one prize may be shown any number of times but is taken once.
        if (data.Rewards?.Any() == true)
            QuestController.Instance.MakeQuestStep(QuestActionType.GetPrizeInTournament, 1);
        if (data.Claim(panel?.RewardsSpawn ?? UIController.instance.splash.Parent!))
            After(flightSeconds, Close);
        else
            Close();
    }

    private sealed record PanelSetting(RewardRange range, TournamentFinishedPanel panel);
}
