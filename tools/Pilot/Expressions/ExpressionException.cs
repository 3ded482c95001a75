namespace Tarnhold.Pilot.Expressions;

/// <summary>
/// An expression that cannot be read or written. <see cref="MayChange"/> when the game could still make it valid,
/// such as a component that is not alive yet or a null on the way, rather than a name that does not exist.
/// </summary>
public sealed class ExpressionException(string message, bool mayChange = false) : Exception(message)
{
    public bool MayChange { get; } = mayChange;
}
