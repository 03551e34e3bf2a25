namespace HueGarden.Engine;

/// <summary>
/// An object of the scene tree: a name, a place relative to its parent, children and behaviours.
/// World x runs right, y up and z away from the viewer.
/// </summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Behaviour> behaviours = [];
    private bool active = true;

    /// <summary>Adds a node to the running scene; without a parent, at its top.</summary>
    public Node(string name, Node? parent = null) : this(name, parent?.World ?? World.Current) => SetParent(parent);

    internal Node(string name, World world)
    {
        Name = name;
        World = world;
    }

    public string Name { get; set; }
    public World World { get; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Behaviour> Behaviours => behaviours;
    public bool IsDestroyed { get; private set; }

    /// <summary>Set on a node at the top of the scene to keep it when the next scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>The node's own switch. While it is off, nothing at or below it updates, draws or is hit.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>This node and all its ancestors are switched on.</summary>
    public bool ActiveInTree { get; private set; } = true;

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its local placement.</summary>
    public void SetParent(Node? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent ?? World.Root;
        Parent.children.Add(this);
        Invalidate();
        RefreshActivity();
    }

    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviours.Add(behaviour);
        behaviour.Attach(this);
        return behaviour;
    }

    /// <summary>The first behaviour of that type on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var behaviour in behaviours)
            if (behaviour is T match) return match;
        return null;
    }

    /// <summary>A behaviour that the scene's builder is known to have put on this node.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>This node and everything below it, switched on or not, parents before their children.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Every behaviour of that type in <see cref="Tree"/>.</summary>
    public IEnumerable<T> GetAll<T>() => Tree().SelectMany(node => node.behaviours.OfType<T>());

    /// <summary>The first node of that name in <see cref="Tree"/>.</summary>
    public Node? Find(string name)
    {
        if (Name == name) return this;
        foreach (var child in children)
            if (child.Find(name) is { } found) return found;
        return null;
    }

    /// <summary>Takes the node and everything below it out of the game at once. Safe to call twice.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        ActiveInTree = false;
        while (behaviours.Count > 0) behaviours[0].Destroy();
        while (children.Count > 0)
        {
            var child = children[^1];
            children.RemoveAt(children.Count - 1);
            child.Destroy();
        }
        Parent?.children.Remove(this);
    }

    public override string ToString() => Name;

    internal void Remove(Behaviour behaviour) => behaviours.Remove(behaviour);

    private void RefreshActivity()
    {
        bool now = active && !IsDestroyed && Parent?.ActiveInTree != false;
        if (now == ActiveInTree) return;
        ActiveInTree = now;
        RefreshEach(behaviours, static behaviour => behaviour.RefreshLiveness());
        RefreshEach(children, static child => child.RefreshActivity());
    }

    // Whoever is told may take things out of the list. Then start over: a second refresh does nothing.
    private static void RefreshEach<T>(List<T> items, Action<T> refresh) where T : class
    {
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            refresh(item);
            if (i >= items.Count || items[i] != item) i = -1;
        }
    }
}
