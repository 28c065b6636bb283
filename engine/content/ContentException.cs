namespace Kobbler.Engine;

/// <summary>A mistake in a content file; the message begins with the file and the line.</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}")
{
    public int Line { get; } = line;
}
