using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Stovetide.Engine;

/// <summary>
/// The program's log, a file in the data folder written through the store, so that it keeps to the store's rules: it
/// never adds to a link. It rolls over into one older file at <paramref name="largest"/> bytes.
/// </summary>
public sealed class LogFile(FileStore files, string name, long largest) : ILogEventSink
{
    public const string Template = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff zzz} [{Level:u3}] {Message:lj}{NewLine}{Exception}";

    static readonly MessageTemplateTextFormatter Format = new(Template, System.Globalization.CultureInfo.InvariantCulture);

    // The window's thread and the game's both log.
    readonly Lock writing = new();

    public void Emit(LogEvent logEvent)
    {
        using var line = new StringWriter();
        Format.Format(logEvent, line);
        lock (writing)
        {
            try
            {
                files.AppendRolling(name, line.ToString(), largest);
            }
            catch (IOException)
            {
                // There is nowhere else to tell of it; the game goes on without its log.
            }
        }
    }
}
