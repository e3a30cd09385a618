/*
 * Pictures a chest in the state last given to SetView, which restarts the rocking from rest.
 */
namespace Zenvar.Game.Heroes.Chests;

/// <summary>A reward chest that shines and rocks while it can be opened.</summary>
public sealed class ChestView : Node
{
    private readonly Picture _chestImage = new(size: 144);
    private readonly Rays _chestShineObject = new() { Size = new(240) };
    private readonly string art;

    public ChestView(string art) => (this.art, Size, Children) = (art, new(144), [_chestShineObject, _chestImage]);

    public void SetView(bool isOpen, bool isAvailable)
    {
        (_chestImage.Art, _chestImage.Rotation, _chestShineObject.Active) = (isOpen ? art + "_open" : art, 0, isAvailable);
        // The rocking loops without end, so the old loop must go before another starts or the
        // chest closes.
        _chestImage.KillTweens();
        // Three swings in 1.2 seconds, fading from nearly 10 degrees to 0, so the loop restarts
        // without a jump.
        if (isAvailable)
            _chestImage.TweenProgress(1.2f, t => _chestImage.Rotation = 10 * (1 - t) * MathF.Sin(t * 3 * MathF.Tau)).Looped();
    }
}
