namespace Tarnhold.Engine.Scenes;

/// <summary>A named builder of objects. Spawning one runs the builder; the copy is called "Name(Clone)".</summary>
public sealed class Template
{
    private readonly Func<SceneObject> build;
    private SceneObject? prototype;

    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>A dormant copy, built once and never run, for code that reads a template's settings.</summary>
    public SceneObject Prototype
    {
        get
        {
            if (prototype is null)
            {
                prototype = Build();
                prototype.Dormant = true;
                MarkDormant(prototype);
            }
            return prototype;
        }
    }

    /// <summary>A fresh, detached object with the template's name.</summary>
    public SceneObject Build()
    {
        var o = build();
        o.Name = Name;
        return o;
    }

    private static void MarkDormant(SceneObject o)
    {
        o.Dormant = true;
        foreach (var child in o.ChildList) MarkDormant(child);
    }

    public override string ToString() => Name;
}
