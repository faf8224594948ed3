namespace Blackjack.Engine;

/// <summary>
/// The everyday tweens. Each starts from the value at the time of the call, and eases out unless told otherwise.
/// </summary>
public static class Tweens
{
    extension(Node node)
    {
        /// <summary>Tweens any number; the tween belongs to this node.</summary>
        public Tween Animate(float from, float to, double seconds, Action<float> set, Ease ease = Ease.OutQuad) =>
            new(node, seconds, ease, t => set(float.Lerp(from, to, t)));

        /// <summary>Moves to a <see cref="Node.Position"/>.</summary>
        public Tween MoveTo(Vector2 position, double seconds, Ease ease = Ease.OutQuad)
        {
            var from = node.Position;
            return new Tween(node, seconds, ease, t => node.Position = Vector2.Lerp(from, position, t));
        }

        public Tween MoveToWorld(Vector2 world, double seconds, Ease ease = Ease.OutQuad) =>
            node.MoveTo(node.PositionFor(Canvas.FromWorld(world)), seconds, ease);

        public Tween MoveXTo(float x, double seconds, Ease ease = Ease.OutQuad) =>
            node.Animate(node.X, x, seconds, value => node.X = value, ease);

        public Tween MoveYTo(float y, double seconds, Ease ease = Ease.OutQuad) =>
            node.Animate(node.Y, y, seconds, value => node.Y = value, ease);

        public Tween ScaleTo(float scale, double seconds, Ease ease = Ease.OutQuad) =>
            node.Animate(node.Scale, scale, seconds, value => node.Scale = value, ease);

        public Tween RotateTo(float degrees, double seconds, Ease ease = Ease.OutQuad) =>
            node.Animate(node.Rotation, degrees, seconds, value => node.Rotation = value, ease);

        public Tween TurnTo(float degrees, double seconds, Ease ease = Ease.OutQuad) =>
            node.Animate(node.Turn, degrees, seconds, value => node.Turn = value, ease);

        public Tween FadeTo(float opacity, double seconds, Ease ease = Ease.OutQuad) =>
            node.Animate(node.Opacity, opacity, seconds, value => node.Opacity = value, ease);

        /// <summary>Hops to a point in arcs of the given height, all in world units.</summary>
        public Tween JumpToWorld(Vector2 world, float height, int jumps, double seconds, Ease ease = Ease.OutQuad)
        {
            var from = node.WorldPosition;
            return new Tween(node, seconds, ease, t =>
            {
                var hop = t * jumps % 1;
                node.WorldPosition = Vector2.Lerp(from, world, t) + new Vector2(0, 4 * height * hop * (1 - hop));
            });
        }

        /// <summary>
        /// Springs the scale out by <paramref name="amount"/> and lets it ring down. Vibrato is swings a second;
        /// elasticity, 0 to 1, is how far it swings below its rest.
        /// </summary>
        public Tween PunchScale(float amount, double seconds, int vibrato = 10, float elasticity = 1)
        {
            var rest = node.Scale;
            var swings = Math.Max(1, (int)(vibrato * seconds));
            return new Tween(node, seconds, Ease.Linear, t =>
            {
                var swing = MathF.Sin(t * swings * MathF.PI) * Math.Min(1, (1 - t) / (1 - 0.5f / swings));
                node.Scale = rest + amount * (swing < 0 ? swing * elasticity : swing);
            });
        }

        /// <summary>Jitters the scale at random, ever less, and leaves it as it was.</summary>
        public Tween ShakeScale(float strength, double seconds, int vibrato = 10)
        {
            var rest = node.Scale;
            var steps = Math.Max(2, (int)(vibrato * seconds));
            var offsets = new float[steps + 2];
            for (var i = 1; i < steps; i++)
                offsets[i] = (i % 2 == 1 ? strength : -strength) * Rng.Range(0.5f, 1) * (steps - i) / steps;
            return new Tween(node, seconds, Ease.Linear, t =>
            {
                var step = (int)(t * steps);
                node.Scale = rest + float.Lerp(offsets[step], offsets[step + 1], t * steps - step);
            });
        }
    }

    extension(Image image)
    {
        public Tween TintTo(SKColor tint, double seconds, Ease ease = Ease.OutQuad)
        {
            var from = image.Tint;
            return new Tween(image, seconds, ease, t => image.Tint = from.Mix(tint, t));
        }

        public Tween FillTo(float amount, double seconds, Ease ease = Ease.OutQuad) =>
            image.Animate(image.FillAmount, amount, seconds, value => image.FillAmount = value, ease);
    }
}
