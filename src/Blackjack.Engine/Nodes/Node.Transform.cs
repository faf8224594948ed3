namespace Blackjack.Engine;

public partial class Node
{
    /// <summary>The offset from where layout put this node, in canvas units, y down.</summary>
    public Vector2 Position { get; set => Repaint(ref field, value); }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>Scale about the centre.</summary>
    public float Scale { get; set => Repaint(ref field, value); } = 1;

    /// <summary>Degrees clockwise about the centre.</summary>
    public float Rotation { get; set => Repaint(ref field, value); }

    /// <summary>Degrees about the upright axis, as a card turns over: at 90 the node is edge-on.</summary>
    public float Turn { get; set => Repaint(ref field, value); }

    /// <summary>The centre, in canvas units from the canvas's top left corner.</summary>
    public Vector2 CanvasPosition
    {
        get => Vector2.Transform(ActualSize / 2, ToCanvas);
        set => Position = PositionFor(value);
    }

    /// <summary>The centre, in world units.</summary>
    public Vector2 WorldPosition
    {
        get => Canvas.ToWorld(CanvasPosition);
        set => CanvasPosition = Canvas.FromWorld(value);
    }

    /// <summary>The upright box around this node, in canvas units.</summary>
    public SKRect CanvasBounds => ToCanvas.Map(ActualSize);

    /// <summary>From this node's own units, with the origin at its top left corner, to canvas units.</summary>
    public Matrix3x2 ToCanvas
    {
        get
        {
            EnsurePlaced();
            var matrix = ToParent;
            for (var node = Parent; node != null; node = node.Parent) matrix *= node.ToParent;
            return matrix;
        }
    }

    /// <summary>A scale of the widget's own, such as a button's press, that leaves <see cref="Scale"/> to animations.</summary>
    protected virtual float Squeeze => 1;

    internal Matrix3x2 ToParent => ToParentAt(Scale);

    /// <summary>As <see cref="ToParent"/>, with a node at scale 0, which is about to pop in, at its full size.</summary>
    internal Matrix3x2 ToParentAsShown => ToParentAt(Scale == 0 ? 1 : Scale);

    Matrix3x2 ToParentAt(float ownScale)
    {
        var matrix = Matrix3x2.CreateTranslation(slot.Left + Position.X, slot.Top + Position.Y);
        var scale = ownScale * Squeeze;
        if (scale == 1 && Rotation == 0 && Turn == 0) return matrix;
        var centre = SlotSize / 2;
        return Matrix3x2.CreateScale(scale * MathF.Cos(float.DegreesToRadians(Turn)), scale, centre)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), centre)
            * matrix;
    }

    /// <summary>The <see cref="Position"/> that would put the centre on a point of the canvas.</summary>
    public Vector2 PositionFor(Vector2 canvasPoint)
    {
        EnsurePlaced();
        if (!Matrix3x2.Invert(Parent?.ToCanvas ?? Matrix3x2.Identity, out var toParent)) return Position;
        return Vector2.Transform(canvasPoint, toParent) - new Vector2(slot.MidX, slot.MidY);
    }

    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : Vector2.NaN;
}
