namespace Tarnhold.Engine.Audio.Synthesis;

/// <summary>A recipe that cannot be read: the line it went wrong on (0 for the recipe as a whole) and why.</summary>
public sealed class RecipeException : FormatException
{
    public RecipeException(int line, string problem)
        : base(line > 0 ? $"line {line}: {problem}" : $"recipe: {problem}")
    {
        Line = line;
        Problem = problem;
    }

    public RecipeException()
    {
        Problem = "";
    }

    public RecipeException(string message)
        : base(message)
    {
        Problem = message;
    }

    public RecipeException(string message, Exception innerException)
        : base(message, innerException)
    {
        Problem = message;
    }

    public int Line { get; }

    public string Problem { get; }
}
