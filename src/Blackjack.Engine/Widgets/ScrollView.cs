namespace Blackjack.Engine;

/// <summary>A window onto content that is longer than it, moved by the wheel or by dragging.</summary>
public sealed class ScrollView : Control
{
    const float WheelStep = 150, Friction = 5, SlowestGlide = 20, BarWidth = 6;

    readonly bool horizontal;

    // A strip of its own, so that moving the bar, or a change of length far below the view, damages only the strip.
    readonly Bar bar = new()
    {
        Width = BarWidth,
        Fill = Axes.Y,
        Anchor = Anchor.TopRight,
        Margin = new Insets(0, 0, BarWidth, 0),
        Floating = true,
        IgnoresInput = true,
    };
    float offset, velocity, dragged;

    public ScrollView(Node content, bool horizontal = false)
    {
        (Content, this.horizontal, Clips) = (content, horizontal, true);
        content.Anchor = horizontal ? Anchor.Left : Anchor.Top;
        if (!horizontal) content.Fill = Axes.X;
        // Under the content, where it has always been painted.
        if (!horizontal) Add(bar);
        Add(content);
    }

    public event Action? Scrolled;

    /// <summary>
    /// A scroll that stops between pixels is painted on an even one, so that rows painted as one keep their pictures
    /// as the list glides. Off, the content is painted exactly where it lies.
    /// </summary>
    public bool SnapsToPixels
    {
        get => Content.SnapsScroll;
        init => Content.SnapsScroll = value;
    }

    public Node Content { get; }

    /// <summary>While false the content stays put; the controls in it still answer.</summary>
    public bool ScrollEnabled
    {
        get;
        set
        {
            if (Repaint(ref field, value)) PlaceBar();
        }
    } = true;

    public float MaxOffset => Math.Max(0, Along(Content.ActualSize + Content.Margin.Total - ActualSize + Padding.Total));
    public bool CanScroll => ScrollEnabled && MaxOffset > 0;

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            velocity = 0;
            MoveContent(value);
        }
    }

    protected internal override bool TakesDrag => true;

    /// <summary>Scrolls just far enough to show a node of the content.</summary>
    public void ScrollTo(Node node)
    {
        var centre = Along(ToLocal(node.CanvasPosition));
        var (half, length) = (Along(node.ActualSize) / 2, Along(ActualSize));
        if (centre - half < 0) Offset += centre - half;
        else if (centre + half > length) Offset += Math.Min(centre - half, centre + half - length);
    }

    protected internal override void OnPress(Vector2 point) => velocity = 0;

    protected internal override void OnDrag(Vector2 point, Vector2 step)
    {
        if (!CanScroll) return;
        dragged -= Along(step);
        MoveContent(offset - Along(step));
    }

    protected internal override bool OnWheel(float notches)
    {
        if (CanScroll) Offset += notches * WheelStep;
        return CanScroll;
    }

    protected override void OnDisable() => velocity = dragged = 0;

    protected override void Update()
    {
        if (!ScrollEnabled) velocity = 0;
        else if (IsPressed) velocity = float.Lerp(velocity, dragged / Math.Max(Time.RealDelta, 0.001f), 0.5f);
        else velocity = MathF.Abs(velocity) < SlowestGlide ? 0 : velocity * MathF.Exp(-Friction * Time.RealDelta);
        dragged = 0;

        // Also pulls the content back into range after it has shrunk.
        if (offset != 0 || velocity != 0) MoveContent(offset + (IsPressed ? 0 : velocity * Time.RealDelta));
    }

    protected override void Arrange(SKRect inner)
    {
        if (horizontal) inner.Right = inner.Left + Math.Max(inner.Width, Content.Measure(float.MaxValue).X);
        base.Arrange(inner);

        // The bar follows the length of the content.
        PlaceBar();
    }

    void PlaceBar()
    {
        if (horizontal) return;
        if (!CanScroll)
        {
            (bar.Top, bar.Length) = (0, 0);
            return;
        }

        var height = SlotSize.Y;
        var length = Math.Max(60, height * height / (height + MaxOffset));
        (bar.Top, bar.Length) = ((height - length) * offset / MaxOffset, length);
    }

    float Along(Vector2 vector) => horizontal ? vector.X : vector.Y;

    void MoveContent(float to)
    {
        if (!float.IsFinite(to) || !Repaint(ref offset, Math.Clamp(to, 0, MaxOffset))) return;
        Content.Position = horizontal ? new Vector2(-offset, 0) : new Vector2(0, -offset);
        PlaceBar();
        Scrolled?.Invoke();
    }

    sealed class Bar : Node, IDrawn
    {
        public float Top { get; set => Repaint(ref field, value); }
        public float Length { get; set => Repaint(ref field, value); }

        void IDrawn.Draw(Painter painter, Vector2 size)
        {
            if (Length <= 0) return;
            var box = SKRect.Create(0, Top, size.X, Length);
            painter.Canvas.DrawRoundRect(box, size.X / 2, size.X / 2, painter.Fill(SKColors.White.Faded(0.2f)));
        }
    }
}
