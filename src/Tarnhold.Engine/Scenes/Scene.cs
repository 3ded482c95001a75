namespace Tarnhold.Engine.Scenes;

/// <summary>A loaded scene: its root objects in the order its builder declared them.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(World world, string name)
    {
        World = world;
        Name = name;
    }

    public string Name { get; }

    public World World { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Adds a root object built by the scene's builder; it wakes when the scene does.</summary>
    public SceneObject Add(SceneObject root)
    {
        World.Lifecycle.AddRoot(this, root);
        return root;
    }

    public void Add(params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var o in objects) Add(o);
    }

    /// <summary>The first live object of this scene with the name, searched depth first.</summary>
    public SceneObject? Find(string name, bool activeOnly = true)
    {
        foreach (var root in roots)
        {
            if (Search(root, name, activeOnly) is { } found) return found;
        }
        return null;
    }

    private static SceneObject? Search(SceneObject o, string name, bool activeOnly)
    {
        if (o.Destroyed || (activeOnly && !o.ActiveInHierarchy)) return null;
        if (o.Name == name) return o;
        foreach (var child in o.ChildList)
        {
            if (Search(child, name, activeOnly) is { } found) return found;
        }
        return null;
    }

    internal List<SceneObject> RootList => roots;

    internal void AddRootInternal(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);


    internal void MoveRoot(SceneObject root, int index)
    {
        roots.Remove(root);
        roots.Insert(Math.Clamp(index, 0, roots.Count), root);
    }

    public override string ToString() => Name;
}

/// <summary>How a scene joins the world.</summary>
public enum LoadMode
{
    /// <summary>Replaces every loaded scene, but for objects kept across loads.</summary>
    Single,

    /// <summary>Joins the scenes already loaded.</summary>
    Additive,
}

/// <summary>A scene being built in steps; it joins the world once built and allowed to.</summary>
public sealed class SceneLoading
{
    internal SceneLoading(string name, LoadMode mode)
    {
        Name = name;
        Mode = mode;
    }

    public string Name { get; }

    public LoadMode Mode { get; }

    /// <summary>0 to 1; it holds at 0.9 while activation is held back.</summary>
    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal int FramesLeft { get; set; }
}
