namespace Zenvar.Game.Live.Arena.Screens;

/// <summary>A rival on offer: the points at stake, and what the fight costs.</summary>
public sealed class ArenaLobbyEntryView : ArenaEntryCard
{
    private readonly Label victoryChangeText = Kit.Caption("", 38).With(text => text.Color = Theme.Good);
    private readonly Label defeatChangeText = Kit.Caption("", 38).With(text => text.Color = Theme.Bad);
    private readonly KitButton fight;

    public ArenaLobbyEntryView(string name, Action onFight) : base(height: 160, indent: 20)
    {
        Add(victoryChangeText.Sized(110, 50).At(Align.Right, -256, -30));
        Add(defeatChangeText.Sized(110, 50).At(Align.Right, -256, 22));
        fight = Add(Kit.Button(name, "", onFight).Sized(230, 112).At(Align.Right, -18, -3));
    }

    public override void SetupView(ArenaLeaderboardPlayerData entry)
    {
        base.SetupView(entry);
        var arena = ArenaController.Instance;
        var points = arena.ArenaLeaderboard.playerEntryData.ArenaPoints;
        victoryChangeText.Text = $"{arena.arenaConfig.CalculateVictoryRatingChange(points, entry.ArenaPoints):+0;-0}";
        defeatChangeText.Text = $"{arena.arenaConfig.CalculateDefeatRatingChange(points, entry.ArenaPoints)}";
        // A free fight says so in the whole button: beside an icon, the word would be written at half its size in some languages.
        (fight.Text, fight.Icon.Art) = arena.CurrentFreeAttemptsCount > 0 ? (L.s("#price_free"), null) : ("x1", "ui/ticket");
    }
}
