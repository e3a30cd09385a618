namespace Zenvar.Game.Board.Chips;

/// <summary>How a chip moves. Each motion replaces the one before, and the rules never wait for one.</summary>
public static class ChipMotion
{
    private const int aboveNeighbours = 15;

    extension(Chip chip)
    {
        /// <summary>
        /// Springs from a point of the canvas into its cell. In the air it takes no taps, which are meant for its source.
        /// </summary>
        public void jump(Vector2 startPoint)
        {
            chip.Land();
            chip.addCanvas(aboveNeighbours);
            (chip.jumping, chip.InputEnabled, chip.WorldPosition, chip.Scale) = (true, false, startPoint, new(.4f));
            chip.TweenScale(1.2f, .2f).Eased(Ease.Linear);
            chip.TweenScale(1, .2f).Delayed(.25f).Eased(Ease.InCubic);
            chip.TweenJump(chip.Position * .05f, height: 110, .5f).Then(() =>
            {
                chip.InputEnabled = true;
                chip.Burst(BoardEffects.Landing);
                chip.TweenProgress(.3f, t => chip.Scale = Vector2.One + new Vector2(.14f, -.14f) * MathF.Sin(t * MathF.Tau) * (1 - t));
                chip.TweenPosition(Vector2.Zero, .4f).Then(() =>
                {
                    chip.Land();
                    FieldController.instance.RecountSoon();
                });
            });
            SoundManager.Instance.PlaySound(SoundsKeys.MoveSound);
        }

        /// <summary>Slides to the middle of its cell.</summary>
        public void move()
        {
            chip.Slide(.3f);
            SoundManager.Instance.PlaySound(SoundsKeys.SourceSound);
        }

        public void hintAnim(float delay = 0) => chip.View.Pulse(delay);

        /// <summary>Shows the chip as it is after a fight.</summary>
        public void defaultAnim() => chip.UpdateView();

        /// <summary>Lifts the chip over its neighbours and out of the board's window.</summary>
        public void addCanvas(int sortingOrder) => chip.SortingOrder = sortingOrder;

        public void removeCanvas() => chip.SortingOrder = 0;

        /// <summary>Grows to full size in a burst.</summary>
        public void Pop(float from = .2f)
        {
            chip.Land();
            chip.Scale = new(from);
            chip.TweenScale(1, .5f).Eased(Ease.OutBack);
            chip.View.Cheer();
            chip.Burst(BoardEffects.Merge);
        }

        internal void Slide(float seconds)
        {
            chip.Halt();
            chip.TweenPosition(Vector2.Zero, seconds).Eased(Ease.OutCubic).Then(chip.removeCanvas);
        }

        /// <summary>Ends whatever motion there is, and leaves the chip where it has got to.</summary>
        internal void Halt()
        {
            chip.KillTweens();
            (chip.jumping, chip.InputEnabled, chip.Scale) = (false, true, Vector2.One);
        }

        /// <summary>Puts the chip at rest in its cell.</summary>
        internal void Land()
        {
            chip.Halt();
            chip.removeCanvas();
            chip.Position = Vector2.Zero;
        }

        internal void Burst(BoardEffects.Effect effect) => FieldController.instance.View.Play(effect, chip.WorldPosition);
    }
}
