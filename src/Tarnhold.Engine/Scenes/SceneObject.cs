using System.Numerics;

namespace Tarnhold.Engine.Scenes;

/// <summary>
/// A named node of a scene: a transform, children and components. Built detached by scene and template builders,
/// it joins a world when it is added to a scene or spawned.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private bool activeSelf = true;

    public SceneObject(string name) => Name = name;

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public World? World { get; internal set; }

    public Scene? Scene { get; internal set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsAlive => !Destroyed;

    internal bool Destroyed { get; set; }

    internal bool DestroyPending { get; set; }

    /// <summary>Never activated: a template's prototype, read but not run.</summary>
    internal bool Dormant { get; set; }

    internal bool ActiveCache { get; set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and under active parents, inside a world.</summary>
    public bool ActiveInHierarchy => ActiveCache && !Destroyed;

    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        activeSelf = active;
        if (World is { } world && !Dormant) world.Lifecycle.RefreshActive(this);
    }

    // ---- components --------------------------------------------------------------------------------------------

    /// <summary>Adds a component; in a live world its creation hooks run at once if the object is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        if (component.Object is not null) throw new InvalidOperationException($"{component.GetType().Name} already belongs to {component.Object.Name}.");
        component.Object = this;
        components.Add(component);
        if (World is { } world && !Dormant) world.Lifecycle.ComponentAdded(component);
        return component;
    }

    /// <summary>Builder form: adds the component and returns the object.</summary>
    public SceneObject With(Component component)
    {
        Add(component);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.Destroyed) return t;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public void GetAll<T>(List<T> into) where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.Destroyed) into.Add(t);
        }
    }

    /// <summary>The first component of the type here or below, depth first; inactive objects only when asked.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy || World is null)
        {
            if (Get<T>() is { } here) return here;
        }
        foreach (var child in children)
        {
            if (!includeInactive && World is not null && !child.ActiveInHierarchy) continue;
            if (child.GetInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    public void GetAllInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && World is not null && !ActiveInHierarchy) return;
        GetAll(into);
        foreach (var child in children) child.GetAllInChildren(into, includeInactive);
    }

    public T? GetInParent<T>() where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            if (o.Get<T>() is { } found) return found;
        }
        return null;
    }

    // ---- hierarchy ---------------------------------------------------------------------------------------------

    /// <summary>Builder form: adds children and returns the object.</summary>
    public SceneObject WithChildren(params ReadOnlySpan<SceneObject> kids)
    {
        foreach (var kid in kids) kid.SetParent(this, keepWorldPosition: false);
        return this;
    }

    public int ChildCount => children.Count;

    public SceneObject Child(int index) => children[index];

    /// <summary>A direct child by name, or a path of names separated by '/'.</summary>
    public SceneObject? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            SceneObject? next = null;
            foreach (var child in node.children)
            {
                if (child.Name == part && !child.Destroyed)
                {
                    next = child;
                    break;
                }
            }
            if (next is null) return null;
            node = next;
        }
        return node;
    }

    /// <summary>Moves under another parent; null makes it a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this) throw new InvalidOperationException($"{Name} cannot become its own descendant.");
        }
        var worldPosition = Position;
        var worldRotation = Rotation;
        if (Parent is not null) Parent.children.Remove(this);
        else Scene?.RemoveRoot(this);
        Parent = parent;
        if (parent is not null)
        {
            parent.children.Add(this);
            if (parent.World is { } world && World is null) world.Lifecycle.Attach(this, parent.Scene!, parent.Dormant);
            else if (World is not null) SetSceneRecursive(parent.Scene);
        }
        else
        {
            Scene?.AddRootInternal(this);
        }
        if (keepWorldPosition && parent is not null)
        {
            Position = worldPosition;
            Rotation = worldRotation;
        }
        MarkDirty();
        if (World is { } w && !Dormant) w.Lifecycle.RefreshActive(this);
    }

    public void SetSiblingIndex(int index)
    {
        var list = Parent?.children;
        if (list is null)
        {
            Scene?.MoveRoot(this, index);
            return;
        }
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    internal void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var child in children) child.SetSceneRecursive(scene);
    }

    internal List<SceneObject> ChildList => children;

    internal List<Component> ComponentList => components;

    // ---- destruction -------------------------------------------------------------------------------------------

    /// <summary>Destroys at the end of the frame; repeating it is harmless.</summary>
    public void Destroy()
    {
        if (Destroyed || DestroyPending) return;
        if (World is null || Dormant)
        {
            DestroyDetached();
            return;
        }
        World.Lifecycle.QueueDestroy(this);
    }

    /// <summary>Destroys at once, with the hooks of every component below.</summary>
    public void DestroyNow()
    {
        if (Destroyed) return;
        if (World is null || Dormant)
        {
            DestroyDetached();
            return;
        }
        World.Lifecycle.DestroyImmediately(this);
    }

    private void DestroyDetached()
    {
        Destroyed = true;
        foreach (var c in components) c.Destroyed = true;
        foreach (var child in children) child.DestroyDetached();
    }

    public override string ToString() => Path;

    /// <summary>The names from the root down, separated by '/'.</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    internal static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
