/*
 * Writes log entries to a Journal, one Append for each, with the full text of an exception on the
 * lines below its message.
 */
namespace Zoravel.Desktop.Files;

internal sealed class JournalLogger(Journal journal) : ILogger
{
    /// <summary>
    /// None is the highest LogLevel, so the lower bound alone would let it through.
    /// </summary>
    public bool IsEnabled(LogLevel logLevel) => logLevel is >= LogLevel.Information and not LogLevel.None;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
            journal.Append($"{logLevel}: {formatter(state, exception)}{(exception is null ? "" : $"\n{exception}")}");
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;
}
