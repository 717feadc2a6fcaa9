namespace Inkgrid.Engine.Scenes;

public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    internal RestingZoom Zoom = new(1);

    /// <summary>The lower-left anchor, as fractions of the parent's rectangle. Anchors that lie apart stretch the node.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <summary>The upper-right anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of its own rectangle by which the node is placed, scaled and turned.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's offset from the anchors, y up.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the node is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>A negative factor mirrors the node.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Fades this node and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>How this node and all below it are shaded; a control sets it.</summary>
    public Look Look { get; set; }

    /// <summary>Children are neither drawn nor hit outside this node's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The pointer stops at this node's rectangle and does not reach what lies under it.</summary>
    public bool IsHitTarget { get; set; }

    /// <summary>This node and all below it still stop the pointer, but none of them reacts.</summary>
    public bool IgnoresInput { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The node's rectangle around its own pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchoredPosition + AnchorPoint;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot's place on the canvas, whose centre is (0, 0).</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The upright rectangle that the node covers on the canvas.</summary>
    public Rect WorldRect => Rect.Transform(WorldMatrix);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    private Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            // Under a parent that is scaled to nothing, no scale of our own can make up for it.
            if (Parent?.WorldScale is { X: not 0, Y: not 0 } above)
            {
                Scale = value / above;
            }
        }
    }

    private Rect ParentRect => Parent?.Rect ?? Canvas.Rect;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + (parent.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot)));
        }
    }

    /// <summary>Where a point given from this node's pivot lies on the canvas.</summary>
    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>Where a point of the canvas lies from this node's pivot; the pivot itself at a scale of 0.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
}
