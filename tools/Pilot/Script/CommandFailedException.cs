namespace Tarnhold.Pilot.Script;

/// <summary>A command that could not do what it says; the run stops with exit code 2.</summary>
public sealed class CommandFailedException(string message) : Exception(message);
