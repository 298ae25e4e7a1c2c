using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Lanternfell.Engine;

/// <summary>
/// The log as two files of bounded size. Warnings and faults also go to the error stream; traces are written only
/// when asked for.
/// </summary>
public sealed class FileLog(string path, bool traces = false) : ILog, IDisposable
{
    readonly Logger logger = new LoggerConfiguration()
        .WriteTo.File(
            path,
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: 1 << 20,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2
        )
        .CreateLogger();

    public void Write(Severity severity, string message, Exception? exception = null)
    {
        if (severity == Severity.Trace && !traces)
            return;
        var level = severity switch
        {
            Severity.Trace => LogEventLevel.Debug,
            Severity.Note => LogEventLevel.Information,
            Severity.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        logger.Write(level, exception, "{Text:l}", message);
        if (severity >= Severity.Warning)
            Console.Error.WriteLine($"{severity}: {message} {exception?.Message}");
    }

    public void Dispose() => logger.Dispose();
}
