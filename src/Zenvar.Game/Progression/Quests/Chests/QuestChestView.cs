/*
 * Shows the state of one chest as a button whose tap goes to the chest's Click. UpdateView reads
 * the chest anew and sets the picture, rays and tick; the pulse of a ready chest is started from
 * there and from OnEnable, and stopped by Rest.
 */
namespace Zenvar.Game.Progression.Quests.Chests;

/// <summary>A chest on the energy bar: closed, then open and shining, then ticked off.</summary>
internal sealed class QuestChestView : ButtonClickSound
{
    private const float side = 132;

    private readonly Picture _chestImage = new(size: side);
    private readonly Node _shineActivate = new Rays { Size = new(side * 1.6f) };
    private readonly Node check = new Picture("ui/check", 68).At(Align.BottomRight, 4, 0);

    public QuestChestView(QuestChest chest, int number) : base($"Chest{number}", chest.Click)
    {
        (Chest, Size) = (chest, new(side));
        Face.Add(new Group("Chest", _shineActivate, _chestImage, check));
    }

    public QuestChest Chest { get; }

    public void UpdateView()
    {
        _chestImage.Art = Chest.IsReached ? Chest.Icon + "_open" : Chest.Icon;
        (_chestImage.Grey, check.Active) = (Chest.Received, Chest.Received);
        _shineActivate.Active = Chest.Active;
        PlayReadyAnimation();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayReadyAnimation();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Rest();
    }

    /// <summary>
    /// Both callers may come while the pulse runs, so the tween check keeps a second one from
    /// starting. A hidden chest waits for OnEnable.
    /// </summary>
    private void PlayReadyAnimation()
    {
        if (!Chest.Active)
            Rest();
        else if (IsActiveInHierarchy && !_chestImage.IsTweening)
            _chestImage.TweenScale(1.14f, .45f).Looped(type: LoopType.Yoyo);
    }

    /// <summary>
    /// A killed pulse can leave the scale anywhere up to 1.14, so it is set back afterwards.
    /// </summary>
    private void Rest()
    {
        _chestImage.KillTweens();
        _chestImage.Scale = Vector2.One;
    }
}
