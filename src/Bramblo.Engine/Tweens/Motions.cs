namespace Bramblo.Engine.Tweens;

/// <summary>The tweens of a node. They ease out unless told otherwise.</summary>
public static class Motions
{
    extension(Node node)
    {
        public Tween MoveTo(Vector2 target, float seconds) =>
            node.Vary(() => node.Position, target, seconds, value => node.Position = value);

        public Tween MoveLocallyTo(Vector2 target, float seconds) =>
            node.Vary(() => node.LocalPosition, target, seconds, value => node.LocalPosition = value);

        /// <summary>Moves steadily, taking as long as the way needs.</summary>
        public Tween MoveAtSpeed(Vector2 target, float unitsPerSecond) =>
            node.MoveTo(target, Vector2.Distance(node.Position, target) / unitsPerSecond).Eased(Ease.Linear);

        /// <summary>One hop that rises <paramref name="height"/> above the straight line.</summary>
        public Tween JumpTo(Vector2 target, float height, float seconds) => node.JumpTo(() => target, height, seconds);

        /// <summary>A hop to a place that may move meanwhile.</summary>
        public Tween JumpTo(Func<Vector2> target, float height, float seconds) => new Tween(node, seconds, () =>
        {
            var start = node.Position;
            return t => node.Position = Vector2.Lerp(start, target(), t) + new Vector2(0, 4 * height * t * (1 - t));
        }).Eased(Ease.Linear);

        /// <summary>Goes through the points in straight stretches, sharing the time out by their length.</summary>
        public Tween Follow(IEnumerable<Vector2> path, float seconds) => new(node, seconds, () =>
        {
            Vector2[] points = [node.Position, .. path];
            var whole = points.Zip(points.Skip(1), Vector2.Distance).Sum();
            return t => node.Position = Along(points, t * whole);
        });

        public Tween ScaleTo(float target, float seconds) => node.ScaleTo(new Vector2(target), seconds);

        public Tween ScaleTo(Vector2 target, float seconds) =>
            node.Vary(() => node.Scale, target, seconds, value => node.Scale = value);

        /// <summary>Swells by <paramref name="amount"/> and wobbles back to the size it had.</summary>
        public Tween Punch(Vector2 amount, float seconds) => new Tween(node, seconds, () =>
        {
            var start = node.Scale;
            return t => node.Scale = start + amount * (1 - t) * float.SinPi(3 * t);
        }).Eased(Ease.Linear);

        public Tween TurnTo(float degrees, float seconds) =>
            node.Vary(() => node.Angle, degrees, seconds, value => node.Angle = value);

        public Tween FadeTo(float opacity, float seconds) =>
            node.Vary(() => node.Opacity, opacity, seconds, value => node.Opacity = value);

        public TweenSequence Sequence() => new(node);

        public void KillTweens() => node.Stage.Tweens.Kill(node);

        /// <summary>Tweens any number that this node owns.</summary>
        public Tween Vary(Func<float> read, float target, float seconds, Action<float> write) =>
            node.Vary(() => new Vector2(read()), new Vector2(target), seconds, value => write(value.X));

        public Tween Vary(Func<Vector2> read, Vector2 target, float seconds, Action<Vector2> write) =>
            new(node, seconds, () =>
            {
                var start = read();
                return t => write(Vector2.Lerp(start, target, t));
            });
    }

    static Vector2 Along(Vector2[] points, float distance)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var stretch = Vector2.Distance(points[i - 1], points[i]);
            if (distance < stretch) return Vector2.Lerp(points[i - 1], points[i], distance / stretch);
            distance -= stretch;
        }
        return points[^1];
    }
}
