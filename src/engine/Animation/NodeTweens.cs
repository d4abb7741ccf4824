namespace Vorl.Engine;

/// <summary>The usual tweens. Each replaces the node's running tween of the same kind, and can be waited for.</summary>
public static class NodeTweens
{
    private const string Move = "tween:move";
    private const string Scaling = "tween:scale";
    private const string Fade = "tween:fade";
    private const string Turn = "tween:turn";

    extension(Node node)
    {
        /// <summary>Moves the node's centre to a point.</summary>
        public Sequence MoveTo(Vector2 center, float seconds, Easing? ease = null)
        {
            var from = node.Center;
            return node.Tween(seconds, t => node.Center = Vector2.Lerp(from, center, t), ease ?? Ease.OutCubic, Move);
        }

        public Sequence MoveBy(float x, float y, float seconds, Easing? ease = null) =>
            node.MoveTo(node.Center + new Vector2(x, y), seconds, ease);

        /// <summary>Throws the node's centre to a point, in an arc of the given height.</summary>
        public Sequence ArcTo(Vector2 center, float height, float seconds, Easing? ease = null)
        {
            var from = node.Center;
            return node.Tween(seconds, t => node.Center = Motion.Arc(from, center, height, t), ease, Move);
        }

        public Sequence Follow(Route route, float seconds, Easing? ease = null) =>
            node.Tween(seconds, t => node.Center = route.At(t), ease, Move);

        public Sequence ScaleTo(float scale, float seconds, Easing? ease = null)
        {
            var (from, to) = (node.Stretch, new Vector2(scale));
            return node.Tween(seconds, t => node.Stretch = Vector2.Lerp(from, to, t), ease ?? Ease.OutCubic, Scaling);
        }

        public Sequence FadeTo(float alpha, float seconds, Easing? ease = null)
        {
            var from = node.Alpha;
            return node.Tween(seconds, t => node.Alpha = float.Lerp(from, alpha, t), ease, Fade);
        }

        public Sequence RotateTo(float degrees, float seconds, Easing? ease = null)
        {
            var from = node.Rotation;
            return node.Tween(seconds, t => node.Rotation = float.Lerp(from, degrees, t), ease ?? Ease.OutCubic, Turn);
        }

        /// <summary>Shows the node, growing from small with a little overshoot.</summary>
        public Sequence PopIn(float seconds = 0.3f)
        {
            node.Show();
            return node.Tween(seconds, t => node.Scale = float.Lerp(0.3f, 1, t), Ease.OutBack, Scaling);
        }

        /// <summary>Swells the node for a moment and brings it back to its own size.</summary>
        public Sequence Punch(float swell = 0.2f, float seconds = 0.25f) =>
            node.Tween(seconds, t => node.Scale = 1 + (swell * t), Ease.ThereAndBack, Scaling);

        /// <summary>Rocks the node to and fro, ever less, and leaves it upright.</summary>
        public Sequence Wobble(float degrees = 8, float seconds = 0.5f) =>
            node.Tween(seconds, t => node.Rotation = degrees * (1 - t) * float.SinPi(t * 6), name: Turn);
    }
}
