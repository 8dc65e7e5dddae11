using Microsoft.Extensions.Logging;

namespace Zoravel.Testing.Fakes;

public sealed class RecordingLog : ILogger
{
    public List<string> Lines { get; } = [];

    /// <summary>The lines that tell of a fault in the game itself, such as a missing term.</summary>
    public List<string> Errors { get; } = [];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (Lines)
        {
            Lines.Add(formatter(state, exception));
            if (logLevel >= LogLevel.Error)
                Errors.Add(Lines[^1]);
        }
    }
}
