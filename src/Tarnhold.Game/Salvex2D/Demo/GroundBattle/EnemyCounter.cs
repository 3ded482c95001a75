using Tarnhold.Engine.Scenes;

/// <summary>
/// Counts the enemies of the field: each one adds itself on its first frame, and the headquarters prunes the dead
/// once every <see cref="UpdateTerm"/> seconds, so the count includes enemies killed within the last second.
/// </summary>
public sealed class EnemyCounter : Component
{
    public static List<SceneObject> EnemyList = [];

    public static float UpdateTerm = 1;

    public static float UpdateTimeStamp;

    public bool IsHeadquarter;

    protected override void OnCreated()
    {
        if (!IsHeadquarter) return;
        // A stamp from the last run would hold the first pruning back; enemies of a world that has ended were never
        // destroyed, and would be counted for ever.
        UpdateTimeStamp = 0;
        var world = World;
        EnemyList.RemoveAll(o => o.World != world);
    }

    protected override void OnFirstFrame()
    {
        if (!IsHeadquarter) EnemyList.Add(Object);
    }

    protected override void OnFrame()
    {
        if (!IsHeadquarter) return;
        var now = (float)World.Time.Now;
        if (now < UpdateTimeStamp + UpdateTerm) return;
        UpdateTimeStamp = now;
        RemoveEmptyEnemyObject();
    }

    public static void RemoveEmptyEnemyObject() => EnemyList.RemoveAll(static o => !o.IsAlive);

    public static int GetEnemyCount() => EnemyList.Count;
}
