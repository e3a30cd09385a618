namespace Zenvar.Engine.Motion;

/// <summary>Begins and stops tweens.</summary>
public static class Tweening
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector2 to, float seconds) =>
            node.TweenVector(() => node.Position, value => node.Position = value, to, seconds);

        public Tween TweenWorldPosition(Vector2 to, float seconds) =>
            node.TweenVector(() => node.WorldPosition, value => node.WorldPosition = value, to, seconds);

        public Tween TweenX(float to, float seconds) => node.TweenValue(() => node.X, value => node.X = value, to, seconds);

        public Tween TweenY(float to, float seconds) => node.TweenValue(() => node.Y, value => node.Y = value, to, seconds);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

        public Tween TweenScale(Vector2 to, float seconds) => node.TweenVector(() => node.Scale, value => node.Scale = value, to, seconds);

        public Tween TweenRotation(float to, float seconds) =>
            node.TweenValue(() => node.Rotation, value => node.Rotation = value, to, seconds);

        public Tween TweenAlpha(float to, float seconds) => node.TweenValue(() => node.Alpha, value => node.Alpha = value, to, seconds);

        /// <summary>Moves to a <see cref="Node.Position"/> along an arc of the given height.</summary>
        public Tween TweenJump(Vector2 to, float height, float seconds) => Begin(node, seconds, () =>
        {
            var from = node.Position;
            return t => node.Position = Vector2.Lerp(from, to, t) - new Vector2(0, 4 * height * t * (1 - t));
        }).Eased(Ease.Linear);

        /// <summary>Swells from scale 1 by the amount, and back.</summary>
        public Tween Punch(float amount = .15f, float seconds = .25f) =>
            node.TweenProgress(seconds, t => node.Scale = new Vector2(1 + amount * 4 * t * (1 - t)));

        /// <summary>Reports a progress from 0 to 1, linear unless eased.</summary>
        public Tween TweenProgress(float seconds, Action<float> apply) => Begin(node, seconds, () => apply).Eased(Ease.Linear);

        public Tween TweenValue(Func<float> read, Action<float> write, float to, float seconds) => Begin(node, seconds, () =>
        {
            var from = read();
            return t => write(float.Lerp(from, to, t));
        });

        /// <summary>
        /// A call in real seconds that, unlike <see cref="Node.After(float, Action)"/>, outlives the node's deactivation.
        /// </summary>
        public Tween TweenCall(float seconds, Action action) => node.TweenProgress(seconds, static _ => { }).Then(action);

        public bool IsTweening => Stage.Current.Tweens.Has(node);

        /// <summary>Stops the node's tweens where they are, or at their ends with their callbacks.</summary>
        public void KillTweens(bool complete = false) => Stage.Current.Tweens.Stop(node, complete);

        private Tween TweenVector(Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) => Begin(node, seconds, () =>
        {
            var from = read();
            return t => write(Vector2.Lerp(from, to, t));
        });
    }

    private static Tween Begin(Node node, float seconds, Func<Action<float>> begin) =>
        Stage.Current.Tweens.Add(new Tween(node, seconds, begin));
}
