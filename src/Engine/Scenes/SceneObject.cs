using System.Diagnostics.CodeAnalysis;

namespace Girder.Engine;

/// <summary>A node of a scene's tree: a name, a place in the world, children and components.</summary>
public sealed partial class SceneObject : IDestructible
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active;

    [ThreadStatic]
    private static Stack<List<Component>>? spareLists;

    internal SceneObject(string name, SceneObject? parent, Scene scene, bool active)
    {
        Name = name;
        Parent = parent;
        Scene = scene;
        this.active = active;
        IsActiveInTree = ShouldBeActive;
        Siblings.Add(this);
    }

    public string Name { get; set; }

    /// <summary>What triggers recognise the object by.</summary>
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Scene Scene { get; private set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch. Changing it calls the components below it at once.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Switched on, as are all its ancestors, in a scene that has finished building.</summary>
    public bool IsActiveInTree { get; private set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<SceneObject> Siblings => Parent?.children ?? Scene.RootList;
    private bool ShouldBeActive => active && !IsDestroyed && (Parent?.IsActiveInTree ?? Scene.IsLive);

    /// <summary>A new empty child at this object's origin.</summary>
    public SceneObject AddChild(string name, bool active = true) => new(name, this, Scene, active) { Layer = Layer };

    /// <summary>A new empty child at a local position, turned by <paramref name="yaw"/> degrees.</summary>
    public SceneObject AddChild(string name, Vector3 at, float yaw = 0, bool active = true)
    {
        var child = AddChild(name, active);
        child.LocalPose = new Pose(at, yaw);
        return child;
    }

    /// <summary>Attaches a component. On an active object it wakes inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"The {typeof(T).Name} already belongs to {component.Owner.Path}.");
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>A component that has to be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public bool Has<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Find<T>()) != null;

    /// <summary>The nearest component on this object or an ancestor.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The components on this object and below it, depth first.</summary>
    public IEnumerable<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class => Tree(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>The direct child of that name, active or not.</summary>
    public SceneObject? FindChild(string name) => children.Find(child => child.Name == name);

    /// <summary>This object and all below it, depth first, leaving out switched-off branches unless asked.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        List<SceneObject> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject node)
        {
            if (!includeInactive && !node.active)
                return;
            found.Add(node);
            foreach (var child in node.children)
                Collect(child);
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves the object under another parent, or with null to the top of its scene.</summary>
    public void AttachTo(SceneObject? parent, bool keepWorldPose = true) =>
        Reparent(parent, parent?.Scene ?? Scene, keepWorldPose);

    /// <summary>Takes the object out of its scene, so that it outlives every scene load.</summary>
    public void MakePersistent() => Reparent(null, Runtime.Current.Stage.Persistent, keepWorldPose: true);

    /// <summary>A deep copy under <paramref name="parent"/>, with the same local pose unless one in the world is given.</summary>
    public SceneObject Copy(SceneObject? parent, Pose? at = null) => ObjectCopier.Copy(this, parent, at);

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Stage.DestroyLater(this);

    /// <summary>Destroys the object inside this call. Meant for tools; game code uses <see cref="Destroy"/>.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        bool wasActive = active;
        Active = false;
        var doomed = Tree();
        foreach (var node in doomed)
        foreach (var component in node.components.ToArray())
            component.Finish();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        active = wasActive;
        Siblings.Remove(this);
        // A destroyed object that something still points at should not keep the rest of its tree alive with it.
        foreach (var node in doomed)
        {
            node.children.Clear();
            node.components.Clear();
        }
    }

    public override string ToString() => Path;

    internal void Detach(Component component) => components.Remove(component);

    internal void AddCopied(Component component) => components.Add(component);

    /// <summary>Updates the activity of whole trees, then gives every wake before any enable.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<SceneObject> trees)
    {
        // Lists are lent out and taken back, since things are switched on and off in play, often from within a switch.
        var spares = spareLists ??= [];
        var affected = spares.TryPop(out var spare) ? spare : [];
        foreach (var tree in trees)
            tree.MarkActivity(affected);
        foreach (var component in affected)
            component.WakeIfDue();
        foreach (var component in affected)
            component.Refresh();
        affected.Clear();
        spares.Push(affected);
    }

    private void RefreshActivity()
    {
        if (IsActiveInTree != ShouldBeActive)
            RefreshActivity(this);
    }

    /// <summary>Counts how often the object went off, which is how its routines know that they have ended.</summary>
    internal int TimesSwitchedOff { get; private set; }

    private void MarkActivity(List<Component> affected)
    {
        if (IsActiveInTree == ShouldBeActive)
            return;
        IsActiveInTree = !IsActiveInTree;
        if (!IsActiveInTree)
            TimesSwitchedOff++;
        affected.AddRange(components);
        foreach (var child in children)
            child.MarkActivity(affected);
    }

    private void Reparent(SceneObject? parent, Scene scene, bool keepWorldPose)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot be attached to {parent.Path}, which is part of it.");
        if (IsDestroyed)
            return;
        var (pose, scale) = (Pose, Scale);
        Siblings.Remove(this);
        Parent = parent;
        if (Scene != scene)
            foreach (var node in Tree())
                node.Scene = scene;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPose)
        {
            Pose = pose;
            LocalScale = parent == null ? scale : DivideOrZero(scale, parent.Scale);
        }
        NotifyReparented();
        RefreshActivity();
    }

    private void NotifyReparented()
    {
        Reparented.Invoke();
        for (int i = 0; i < children.Count; i++)
            children[i].NotifyReparented();
    }
}
