/*
 * Gathers log entries of Warning level and above in memory: the loggers it hands out, whatever
 * their category, share one queue, which a test reads back as text.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Fichas.Server.Tests.Support;

/// <summary>Keeps the warnings a node logs, so a test can check that an abuser was logged.</summary>
public sealed class LogSink : ILoggerProvider
{
    private readonly ConcurrentQueue<string> _lines = new();

    /// <summary>
    /// Each read copies the queue into a new list, so lines logged later do not show in a list
    /// already taken.
    /// </summary>
    public IReadOnlyList<string> Warnings => [.. _lines];

    public ILogger CreateLogger(string categoryName) => new Logger(this);

    public void Dispose() { }

    private sealed class Logger(LogSink sink) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (IsEnabled(logLevel)) sink._lines.Enqueue(formatter(state, exception));
        }
    }
}
