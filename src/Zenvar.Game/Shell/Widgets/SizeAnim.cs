namespace Zenvar.Game.Shell.Widgets;

/// <summary>Add it to a node to make that node pulse for as long as it lives.</summary>
public sealed class SizeAnim(float scale = 1.1f, float time = 1) : Node
{
    public void pulse()
    {
        var target = Parent!;
        target.KillTweens(complete: true);
        target.Scale = Vector2.One;
        target.TweenScale(scale, time).Eased(Ease.Linear).Looped(Tween.Forever, LoopType.Yoyo);
    }

    protected override void OnStart() => pulse();
}
