namespace Zenvar.Game.Progression.Quests.Chests;

/// <summary>One point of quest energy on its way to the bar. It is added as it lands.</summary>
internal sealed class QuestRewardPieceFly : Picture
{
    private const float baseSpeed = 900;

    private readonly float _speed = baseSpeed * DecorRng.Range(.6f, 1.4f);
    private bool hasLanded, isAlongside;

    public QuestRewardPieceFly() : base(QuestChestRow.EnergyIcon, 64)
    {
    }

    public required RegularQuestType OwnerRegularType { get; init; }

    public required Node Target { get; init; }

    /// <summary>Ends the flight wherever it is, and pays.</summary>
    public void Land()
    {
        if (hasLanded)
            return;

        hasLanded = true;
        QuestController.Instance.AddQuestEnergy(1, OwnerRegularType);
        Destroy();
    }

    protected override void OnUpdate()
    {
        // The count stands under its emblem: a piece comes in level with the emblem, from beside it, so that none passes over the
        // count or waits on it.
        var beside = Target.WorldCenter + new Vector2(Target.WorldBounds.Width, 0);
        var (way, step) = ((isAlongside ? Target.WorldCenter : beside) - WorldPosition, _speed * Time.Delta);
        if (way.Length() > step)
        {
            WorldPosition += Vector2.Normalize(way) * step;
            return;
        }

        if (!isAlongside)
        {
            (isAlongside, WorldPosition) = (true, beside);
            return;
        }

        if (!Target.IsTweening)
        {
            Target.Punch();
            SoundManager.Instance.PlaySound(SoundsKeys.ExpSound);
        }

        Land();
    }
}
