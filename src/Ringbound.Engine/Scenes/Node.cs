using System.Collections;

namespace Ringbound.Engine;

/// <summary>A box in the scene tree. Its children move, fade and hide with it.</summary>
public class Node : IEnumerable<Node>
{
    // Outlines and badges may stick out of a box by this much and still be drawn at the edge of a list.
    const float Overhang = 24;

    readonly List<Node> children = [];
    bool needsSorting;

    /// <summary>Lets tests and tools find a widget that has no caption of its own.</summary>
    public string? Name { get; set; }

    public Node? Parent { get; private set; }

    public virtual Scene? Scene => Parent?.Scene;

    public IReadOnlyList<Node> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    /// <summary>The top left corner, in the parent's space.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Size { get; set; }

    /// <summary>When set, the node takes its parent's box less this margin.</summary>
    public float? FillInset { get; set; }

    /// <summary>The point that scale and rotation leave in place, as a fraction of the size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    public bool Shown { get; set; } = true;

    /// <summary>Sets <see cref="Shown"/> every frame.</summary>
    public Func<bool>? ShownWhen { get; set; }

    /// <summary>Runs every frame while the node is visible, before its children are updated.</summary>
    public Action? Refresh { get; set; }

    /// <summary>Siblings with a higher order are drawn later; equals keep their places.</summary>
    public int Order
    {
        get;
        set
        {
            if (field != value)
                Parent?.needsSorting = true;
            field = value;
        }
    }

    /// <summary>Takes the pointer from whatever lies beneath.</summary>
    public bool TakesInput { get; set; }

    public bool ClipsChildren { get; set; }

    public bool IsVisible => Shown && (Parent?.IsVisible ?? Scene is not null);

    public Rect LocalBounds => new(Vector2.Zero, Size);

    public Rect ScreenBounds => LocalBounds.Transform(ToScreen);

    public Matrix3x2 ToScreen => Parent is null ? ToParent : ToParent * Parent.ToScreen;

    Matrix3x2 ToParent
    {
        get
        {
            if (Rotation == 0 && Scale == Vector2.One)
                return Matrix3x2.CreateTranslation(Position);
            var pivot = Pivot * Size;
            return Matrix3x2.CreateScale(Scale, pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot)
                * Matrix3x2.CreateTranslation(Position);
        }
    }

    public T Add<T>(T child) where T : Node
    {
        child.Remove();
        child.Parent = this;
        children.Add(child);
        needsSorting = true;
        return child;
    }

    public void Remove()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void Clear()
    {
        while (children.Count > 0)
            children[^1].Remove();
    }

    public T? Ancestor<T>() where T : Node => this as T ?? Parent?.Ancestor<T>();

    /// <summary>This node and all below it that are shown, in drawing order.</summary>
    public IEnumerable<Node> ShownNodes() => Shown ? children.SelectMany(child => child.ShownNodes()).Prepend(this) : [];

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : new Vector2(float.NaN);

    /// <summary>The topmost node that takes input at a point given in the parent's space.</summary>
    public Node? HitTest(Vector2 point)
    {
        if (!Shown || !Matrix3x2.Invert(ToParent, out var inverse))
            return null;
        var local = Vector2.Transform(point, inverse);
        var inside = LocalBounds.Contains(local);
        if (ClipsChildren && !inside)
            return null;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(local) is { } hit)
                return hit;
        }
        return inside && TakesInput ? this : null;
    }

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Called every frame while visible, before the children.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Called every frame while visible, after the children.</summary>
    protected virtual void Arrange()
    {
    }

    /// <summary>Draws the node itself, beneath its children.</summary>
    protected virtual void Draw(in DrawContext context)
    {
    }

    internal void Step()
    {
        if (ShownWhen is not null)
            Shown = ShownWhen();
        if (!Shown)
            return;
        if (FillInset is { } inset && Parent is not null)
            this.At(Parent.LocalBounds.Inflate(-inset));
        Refresh?.Invoke();
        Update();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.Step();
            if (child.Parent != this)
                i--;
        }
        SortChildren();
        Arrange();
    }

    internal void DrawTree(in DrawContext parent)
    {
        if (!Shown || Alpha <= 0)
            return;
        var context = parent with { Transform = ToParent * parent.Transform, Tint = Tint * parent.Tint };
        var isInList = parent.Clip != Screen.Bounds && Size != Vector2.Zero;
        if (isInList && !LocalBounds.Inflate(Overhang).Transform(context.Transform).Overlaps(parent.Clip))
            return;
        Draw(context);
        if (ClipsChildren)
            context = context with { Clip = context.Clip.Intersect(LocalBounds.Transform(context.Transform)) };
        foreach (var child in children)
            child.DrawTree(context);
    }

    // An insertion sort, because it is stable and the list is nearly in order.
    void SortChildren()
    {
        for (var i = 1; needsSorting && i < children.Count; i++)
        {
            for (var j = i; j > 0 && children[j - 1].Order > children[j].Order; j--)
                (children[j - 1], children[j]) = (children[j], children[j - 1]);
        }
        needsSorting = false;
    }
}
