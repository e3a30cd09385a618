namespace Zenvar.Game.Heroes.Screens;

/// <summary>The heroes' hall: the collection, or one hero in its place.</summary>
public sealed class HeroesUI(HeroCollectionView collection, HeroWindow heroWindow) : GameScreen
{
    public override IEnumerable<Node> LessonContent => heroWindow.IsActiveInHierarchy ? [] : collection.LessonContent;

    protected override Node Build() => new Group("Hall", Kit.Backdrop("scenery/heroes"), collection, heroWindow);

    protected override void OnEnable() => collection.Active = true;
}
