namespace Zenvar.Game.Equipment;

/// <summary>A faction's task panel on the equipment board.</summary>
public sealed class EqTaskUI : Node
{
    /// <summary>The most items that a task may list.</summary>
    public const int Rows = 3;

    private const int highestPlainBonus = 4;
    private const float turnTime = .2f;

    private static readonly Vector2 edgeOn = new(.1f, 1);
    private static readonly BoxStyle paper = Theme.Card with { Radius = 26 }, gold = Theme.Raised(Tone.Gold) with { Radius = 26, Lip = 6 };

    private readonly Label bonusText = Kit.Caption("", 28), totalBonusText = Kit.Caption("", 30), completeBonusText = Kit.Caption("", 54);
    private readonly Label taskNumberText = Kit.Body("", 22);
    private readonly Node goldenGO1 = Kit.Plate(gold), goldenGO2 = Kit.Plate(gold);
    private readonly Node completeShine = new Rays { Size = new(330), InputEnabled = false, Active = false };
    private readonly Node completeButton, completePanel, completeBonus, itemsRow;
    private readonly List<TaskItemUI> taskItemsUI;
    private bool isCompleting;

    public EqTaskUI(Fraction fraction) : base($"Order{fraction.id}")
    {
        (Fraction, Size) = (fraction, new(256, 156));
        taskItemsUI = [.. Enumerable.Range(0, Rows).Select(_ => new TaskItemUI(this, 76))];
        completeButton = Kit.Button("Complete", "#task_complete", () => complete(cheat: false)).Sized(240, 84).Inactive();
        completeBonus = Kit.Amount(fraction.icon, completeBonusText, 76);
        completePanel = new Group("Result", Kit.Plate(paper), goldenGO2, completeBonus) { BlocksInput = true, Active = false };
        itemsRow = new Row(taskItemsUI) { Spacing = 4 };
        var reward = new Box(Theme.Plate(Tone.Green) with { Outline = 4 }) { Size = new(80, 42) };
        reward.Add(bonusText.Filling(new Insets(6, 0)));
        Children =
        [
            completeShine,
            Kit.Plate(paper),
            goldenGO1,
            new Picture(fraction.icon, 56).At(Align.TopLeft, 4, 6),
            // The faction's points from the left and the task's number from the right, with a gap between their rooms.
            totalBonusText.Named("Points").Sized(50, 44).LeftAligned().At(Align.TopLeft, 60, 12),
            taskNumberText.Named("TaskNumber").Sized(44, 30).With(it => it.TextAlign = Align.Right).At(Align.TopRight, -96, 19),
            reward.At(Align.TopRight, -10, 12),
            itemsRow.At(Align.Bottom, 0, -16),
            completeButton.At(Align.Bottom, 0, -10),
            completePanel,
        ];
    }

    public Fraction Fraction { get; }

    private bool IsFilled => !taskItemsUI.Exists(row => row is { active: true, filled: false });

    public void Init(float delay)
    {
        var points = Fraction.task.fractionBonus;
        (bonusText.Text, totalBonusText.Text) = ("+" + L.s("#percent", points), NumberText.Format(Fraction.eqBonus));
        taskItemsUI.ForEach(row => row.init());
        goldenGO1.Active = goldenGO2.Active = points > highestPlainBonus;
        Check(delay, fromInit: true);
    }

    /// <summary>Offers or withdraws the complete button. A panel that is showing a completion is left alone.</summary>
    public void Check(float delay, bool fromInit)
    {
        if (isCompleting)
            return;

        taskNumberText.Text = NumberText.Format(Fraction.currentTaskNumber);
        Rest();
        if (!IsFilled)
        {
            ShowButton(false);
            return;
        }

        this.TweenScale(1.5f, turnTime).Delayed(delay).Then(() =>
        {
            ShowButton(true);
            this.TweenScale(1, turnTime);
            if (!fromInit)
                Send("equip_task_completed");
        });
    }

    /// <summary>Takes the items and stores the bonus and the next task in one frame; what follows is only for show.</summary>
    /// <param name="cheat">Completes the task whatever the board holds, and takes nothing.</param>
    public void complete(bool cheat)
    {
        if (isCompleting || !(cheat || IsFilled))
            return;

        isCompleting = true;
        var (task, before) = (Fraction.task, Fraction.eqBonus);
        task.complete(cheat);
        Send("equip_task_claimed");
        Fraction.eqBonus += task.fractionBonus;
        Fraction.currentTaskNumber++;
        EquipmentController.UpdateCheckmarks();
        QuestController.Instance.MakeQuestStep(QuestActionType.CompleteFactionTask, 1);

        Rest();
        TurnTo(edgeOn).Then(() =>
        {
            (completePanel.Active, completeBonusText.Text) = (true, L.s("#percent", before));
            ShowButton(false);
            TurnTo(Vector2.One).Then(ShowGain);
        });
    }

    protected override void OnWake() => EquipmentController.taskItems.AddRange(taskItemsUI);

    // The rows only count changes, and the board may have been reloaded since they last showed.
    protected override void OnEnable() => Init(0);

    protected override void OnDisable()
    {
        Rest();
        isCompleting = completePanel.Active = false;
        ShowButton(false);
    }

    private void ShowGain()
    {
        (completeBonusText.Text, totalBonusText.Text) = (L.s("#percent", Fraction.eqBonus), NumberText.Format(Fraction.eqBonus));
        completeBonus.Scale = new(.5f);
        completeBonus.TweenScale(1, .5f).Eased(Ease.OutBounce);
        UIController.instance.Effects.Burst(Bursts.Stars, 12, WorldCenter);
        TurnTo(edgeOn).Delayed(1).Then(() =>
        {
            isCompleting = completePanel.Active = false;
            ShowButton(false);
            Init(.25f);
            Scale = edgeOn;
            TurnTo(Vector2.One);
        });
    }

    /// <summary>
    /// Offers the complete button or withdraws it. The button and the completion stand in the items' place, which they hide.
    /// </summary>
    private void ShowButton(bool shown)
    {
        completeButton.Active = completeShine.Active = shown;
        itemsRow.Visible = !shown && !completePanel.Active;
        completeButton.SortingOrder = shown && !Tutorial.EqFinished && TutorialController.IsBusy ? Layers.Tutorial + 1 : 0;
    }

    private Tween TurnTo(Vector2 scale) => this.TweenScale(scale, turnTime).Eased(Ease.Linear);

    private void Rest()
    {
        this.KillTweens();
        Scale = Vector2.One;
    }

    private void Send(string name) => Report.Event(name, new { fraction = Fraction.title, task_number = Fraction.currentTaskNumber });
}
