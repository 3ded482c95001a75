using System.Collections;
using System.Reflection;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests;

/// <summary>
/// The game keeps its state in statics, so tests that touch it run one after another and start from the values
/// the game starts with: a snapshot taken before any test ran.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameState : ICollectionFixture<GameState>
{
    public const string Name = "game state";

    private static readonly Dictionary<FieldInfo, object?> Initial = Snapshot();

    public static void Reset()
    {
        foreach (var (field, value) in Initial) field.SetValue(null, Copy(value));
    }

    private static Dictionary<FieldInfo, object?> Snapshot() =>
        typeof(ClsData).GetFields(BindingFlags.Public | BindingFlags.Static)
            .ToDictionary(f => f, f => Copy(f.GetValue(null)));

    private static object? Copy(object? value) => value switch
    {
        Array a => a.Clone(),
        IList list when list.GetType().IsGenericType => Activator.CreateInstance(list.GetType(), list),
        _ => value,
    };
}
