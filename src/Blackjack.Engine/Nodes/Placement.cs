namespace Blackjack.Engine;

/// <summary>Sets a node's layout in passing, so that a screen reads as one nested expression.</summary>
public static class Placement
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Anchors the node and offsets it; x runs right and y down, whatever the anchor.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            node.With(n => (n.Anchor, n.Position) = (anchor, new Vector2(x, y)));

        /// <summary>Like <c>At</c>, for a node that takes no room in its parent: a badge, a corner button.</summary>
        public T FloatAt(Anchor anchor, float x = 0, float y = 0) => node.At(anchor, x, y).With(n => n.Floating = true);

        public T Sized(float width, float height) => node.With(n => n.Size = new Vector2(width, height));

        public T Wide(float width) => node.With(n => n.Width = width);

        public T Tall(float height) => node.With(n => n.Height = height);

        public T FillWidth(float weight = 1) => node.With(n => (n.Fill, n.Weight) = (n.Fill | Axes.X, weight));

        public T FillHeight(float weight = 1) => node.With(n => (n.Fill, n.Weight) = (n.Fill | Axes.Y, weight));

        public T FillBoth() => node.With(n => n.Fill = Axes.Both);

        public T Padded(float horizontal, float vertical) => node.With(n => n.Padding = new Insets(horizontal, vertical));

        public T Spaced(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            node.With(n => n.Margin = new Insets(left, top, right, bottom));

        /// <summary>Gives the node a background.</summary>
        public T On(Sprite background) => node.With(n => n.Background = background);

        public T Named(string name) => node.With(n => n.Name = name);

        public T Hidden() => node.With(n => n.Active = false);

        public T With(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
