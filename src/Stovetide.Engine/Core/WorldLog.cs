using System.Collections.Concurrent;
using Serilog.Events;

namespace Stovetide.Engine;

/// <summary>A world's log. Safe on any thread.</summary>
public sealed class WorldLog(Serilog.ILogger? sink, bool strict)
{
    readonly ConcurrentQueue<Exception> faults = new();
    readonly ConcurrentDictionary<string, bool> reportedMissing = new();

    public event Action<LogEventLevel, string>? Written;

    public void Info(string line) => Write(LogEventLevel.Information, line);

    public void Warning(string line) => Write(LogEventLevel.Warning, line);

    /// <summary>Something outside the game went wrong, and the game has dealt with it.</summary>
    public void Error(string line) => Write(LogEventLevel.Error, line);

    /// <summary>A bug. The frame goes on; a strict world fails at its end.</summary>
    public void Fault(Exception exception)
    {
        Write(LogEventLevel.Error, exception.ToString());
        if (strict)
            faults.Enqueue(exception);
    }

    /// <summary>A picture, clip, sound or text that should exist and does not: a fault in a strict world, else one warning.</summary>
    public void Missing(string what)
    {
        if (strict)
            Fault(new KeyNotFoundException($"Missing {what}{Environment.NewLine}{Environment.StackTrace}"));
        else if (reportedMissing.TryAdd(what, true))
            Warning($"Missing {what}");
    }

    /// <summary>Runs a callback so that its fault cannot take the rest of the frame with it.</summary>
    public void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    internal void ThrowIfFaulted()
    {
        if (!faults.TryDequeue(out var first))
            return;
        faults.Clear();
        System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(first);
    }

    void Write(LogEventLevel level, string line)
    {
        sink?.Write(level, "{Line:l}", line);
        Written?.Invoke(level, line);
    }
}
