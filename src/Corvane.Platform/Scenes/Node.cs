using System.Diagnostics.CodeAnalysis;

namespace Corvane.Platform.Scenes;

/// <summary>A thing in a scene: a place in the tree, a transform (y up) and the components that give it behaviour.</summary>
public class Node(string name = "")
{
    private readonly List<Node> children = [];
    private List<Component>? components;
    private bool isRoot;

    /// <summary>Scripts and tests find what they tap by this.</summary>
    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components ?? (IReadOnlyList<Component>)[];

    /// <summary>Relative to the parent; for a widget, relative to the place that the layout gives it.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Added to the parent's. Among things of one drawing order, the deeper is drawn first.</summary>
    public float Z { get; set; }

    /// <summary>Fades this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active itself, below active nodes only, and part of the running scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }
            matrix.Translation = Position + Origin;
            return matrix;
        }
    }

    /// <summary>From this node's space to the world's, or in the interface to the canvas (origin in its centre).</summary>
    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 WorldPosition
    {
        get => Parent is null ? Position + Origin : Vector2.Transform(Position + Origin, Parent.WorldMatrix);
        set => Position = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public float WorldZ => Z + (Parent?.WorldZ ?? 0);

    /// <summary>Where the layout has put a widget; zero for other nodes.</summary>
    internal Vector2 Origin { get; set; }

    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.MaxValue);

    /// <summary>Makes <paramref name="child"/> the last child, taking it from its former parent.</summary>
    public T Add<T>(T child) where T : Node
    {
        Node node = child;
        node.Parent?.Remove(node);
        node.Parent = this;
        children.Add(node);
        OnChildrenChanged();
        node.RefreshActive();
        return child;
    }

    /// <summary>Adds the node of a component as the last child.</summary>
    public T Spawn<T>(T component) where T : Component
    {
        Add(component.Node);
        return component;
    }

    /// <summary>Puts a further component on this node.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        (components ??= []).Add(component);
        component.RefreshActive();
        return component;
    }

    public T? Get<T>() where T : class
    {
        for (var i = 0; i < components?.Count; i++)
        {
            if (components[i] is T found)
            {
                return found;
            }
        }
        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>This node and all below it that are active, parents first.</summary>
    public List<Node> ActiveDescendants()
    {
        var found = new List<Node>();
        Collect(this);
        return found;

        void Collect(Node node)
        {
            if (node.IsActive)
            {
                found.Add(node);
                foreach (var child in node.children)
                {
                    Collect(child);
                }
            }
        }
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
        {
            return;
        }
        ActiveSelf = active;
        OnActiveSelfChanged();
        RefreshActive();
    }

    /// <summary>The node counts as absent at once, and leaves the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }
        MarkDestroyed();
        Parent?.OnChildrenChanged();
        RefreshActive();
        App.Current.Scheduler.RemoveLater(this);
    }

    /// <summary>Destroys the node after some seconds of game time.</summary>
    public void Destroy(float delay) => App.Current.Scheduler.Call(this, this, Destroy, delay);

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Destroy();
        }
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal void BecomeRoot()
    {
        isRoot = true;
        RefreshActive();
    }

    internal void FinishDestruction()
    {
        Parent?.Remove(this);
        NotifyDestroyed();
    }

    private protected virtual void OnChildrenChanged()
    {
    }

    private protected virtual void OnActiveSelfChanged()
    {
    }

    /// <summary>Called whenever the node becomes active in the scene.</summary>
    protected virtual void OnActivated()
    {
    }

    /// <summary>Called whenever the node stops being active: hidden, or destroyed, itself or with a parent.</summary>
    private protected virtual void OnDeactivated()
    {
    }

    private void Remove(Node child)
    {
        children.Remove(child);
        OnChildrenChanged();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
        {
            child.MarkDestroyed();
        }
    }

    private void NotifyDestroyed()
    {
        for (var i = 0; i < components?.Count; i++)
        {
            components[i].NotifyDestroyed();
        }
        for (var i = 0; i < children.Count; i++)
        {
            children[i].NotifyDestroyed();
        }
    }

    // Indexed loops throughout: the callbacks may add children and components.
    private void RefreshActive()
    {
        var active = ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? isRoot);
        if (active == IsActive)
        {
            return;
        }
        IsActive = active;
        if (active)
        {
            OnActivated();
        }
        else
        {
            OnDeactivated();
        }
        for (var i = 0; i < components?.Count; i++)
        {
            components[i].RefreshActive();
        }
        for (var i = 0; i < children.Count; i++)
        {
            children[i].RefreshActive();
        }
    }
}

/// <summary>Tests that treat a destroyed object like a missing one.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { Node.IsDestroyed: false };
}
