namespace Tarnhold.Game.State.Saves;

/// <summary>The stream is damaged, cut short or holds another root than the one asked for.</summary>
public sealed class UnreadableSaveException : Exception
{
    public UnreadableSaveException()
    {
    }

    public UnreadableSaveException(string message) : base(message)
    {
    }

    public UnreadableSaveException(string message, Exception inner) : base(message, inner)
    {
    }
}
