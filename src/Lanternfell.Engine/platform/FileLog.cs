using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Lanternfell.Engine;

/// <summary>The log as two files of bounded size. Warnings and faults also go to the error stream.</summary>
public sealed class FileLog(string path) : ILog, IDisposable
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
        var level = severity switch
        {
            Severity.Note => LogEventLevel.Information,
            Severity.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        logger.Write(level, exception, "{Text:l}", message);
        if (severity != Severity.Note)
            Console.Error.WriteLine($"{severity}: {message} {exception?.Message}");
    }

    public void Dispose() => logger.Dispose();
}
