/*
 * Lays out the part that ladder rows and lobby offers have in common, and fills it from an entry.
 * Subclasses add their own pieces after the base constructor has set Children, and their SetupView
 * calls the base one first.
 */
namespace Zenvar.Game.Live.Arena.Screens;

/// <summary>A contender across a list: picture, name, rating and might. Subclasses add what stands either side.</summary>
public abstract class ArenaEntryCard : Box
{
    private readonly Picture avatarImage = new(size: 108);
    private readonly Label nameText = new("", Theme.Heading with { FontSize = 36 });
    private readonly Label arenaPointsText = Kit.Caption("", 34), mightText = Kit.Caption("", 34);

    /// <summary>
    /// The indent moves the shared block to the right to leave room for a subclass: 124 makes space
    /// for the ladder's place, 20 is a plain margin.
    /// </summary>
    protected ArenaEntryCard(float height, float indent) : base(Theme.Card)
    {
        (Size, Stretch) = (new(0, height), Axes.X);
        Children =
        [
            avatarImage.At(Align.Left, indent, -3),
            nameText.LeftAligned().Sized(340, 50).At(Align.Left, indent + 126, -31),
            Kit.Amount("ui/cup", arenaPointsText, 48).At(Align.Left, indent + 122, 22),
            Kit.Amount("ui/might", mightText, 48).At(Align.Left, indent + 290, 22),
        ];
    }

    /// <summary>
    /// Null until the first SetupView.
    /// </summary>
    public ArenaLeaderboardPlayerData entryData { get; private set; } = null!;

    public virtual void SetupView(ArenaLeaderboardPlayerData entry)
    {
        var name = entry.isPlayerData ? L.s("#arena_you") : TournamentConfig.ShownName(entry.Name);
        (entryData, avatarImage.Art, nameText.Text) = (entry, entry.Avatar, name);
        (arenaPointsText.Text, mightText.Text) = (NumberText.Format(entry.ArenaPoints), Tools.getNumberString(entry.Might));
    }
}
