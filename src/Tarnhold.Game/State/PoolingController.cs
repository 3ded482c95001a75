using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;

namespace Tarnhold.Game.State;

/// <summary>
/// Keeps copies of templates that come and go in numbers, so that they are reused rather than made and destroyed.
/// A copy is free while it is inactive by its own flag; its user activates it, and deactivates it to give it back.
/// </summary>
public sealed class PoolingController : Component
{
    private const string CloneSuffix = "(Clone)";

    /// <summary>The first controller created; a second one is neither registered nor destroyed.</summary>
    public static PoolingController? instance { get => Singleton.Live(field); private set; }

    /// <summary>What to prepare before the first frame, in order.</summary>
    public required PoolingObjects[] poolingObjectsClass { get; init; }

    /// <summary>Every live copy made, in order of making; a copy destroyed by other code leaves it at the next request.</summary>
    public readonly List<SceneObject> pooledObjectsList = [];

    protected override void OnCreated() => instance ??= this;

    protected override void OnFirstFrame() => CreateNewList();

    public void CreateNewList()
    {
        foreach (var entry in poolingObjectsClass)
        {
            for (var i = 0; i < entry.count; i++) AddNewObject(entry.pooledPrefab);
        }
    }

    /// <summary>
    /// The first free copy named as the template's copies are, else a new one; inactive and where it was. Copies
    /// are found by name, so two templates of one name share them and a renamed copy is never handed out again.
    /// </summary>
    public SceneObject GetPoolingObject(Template template)
    {
        for (var i = 0; i < pooledObjectsList.Count; i++)
        {
            var o = pooledObjectsList[i];
            // A copy destroyed by other code (with a parent it was moved under, say) is dropped, so that the list
            // does not grow with the dead in a long flight.
            if (!o.IsAlive)
            {
                pooledObjectsList.RemoveAt(i--);
                continue;
            }
            if (!o.ActiveSelf && IsCloneName(o.Name, template.Name)) return o;
        }
        return AddNewObject(template);
    }

    /// <summary>A new copy under the controller's object, added to the list and deactivated.</summary>
    public SceneObject AddNewObject(Template template)
    {
        var copy = World.Spawn(template, Object);
        pooledObjectsList.Add(copy);
        copy.SetActive(false);
        return copy;
    }

    public string GetCloneName(Template template) => template.Name + CloneSuffix;

    // The same test as comparing with GetCloneName, without building the name on every request.
    private static bool IsCloneName(string name, string templateName) =>
        name.Length == templateName.Length + CloneSuffix.Length
        && name.StartsWith(templateName, StringComparison.Ordinal)
        && name.EndsWith(CloneSuffix, StringComparison.Ordinal);
}
