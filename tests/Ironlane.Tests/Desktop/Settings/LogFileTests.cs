/*
 * Drives a real log file in a temporary folder, with a StringWriter as the console, to check what
 * remains on disk after a flood and what is printed.
 */
using Ironlane.Desktop.Settings;
using Ironlane.Engine.Logging;

namespace Ironlane.Tests.Desktop.Settings;

/// <summary>The bounded log file and the console beside it.</summary>
public sealed class LogFileTests
{
    [Fact]
    public void AFloodStaysBoundedKeepsItsLastLineAndReachesTheConsoleOnce()
    {
        using var folder = new TemporaryFolder();
        var (log, console) = (new Log(), new StringWriter());
        var error = new string('e', 1000);

        using (new LogFile(folder.Root, log, console))
        {
            // The error text alone comes to about three times MostBytes, more than the two files
            // allowed below can hold, so older lines have to be dropped.
            for (var i = 0; i < 3 * LogFile.MostBytes / error.Length; i++)
                log.Error(error);
            log.Info("the last line");
        }

        var files = new DirectoryInfo(folder.Root).GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, LogFile.MostBytes));
        Assert.EndsWith("the last line\n", File.ReadAllText(folder[LogFile.Name]));
        // One copy is expected however often the same error was logged, and the Info line must be
        // absent.
        Assert.Equal(error, console.ToString().Trim());
    }

    [Fact]
    public void WithoutAFolderErrorsStillReachTheConsole()
    {
        using var folder = new TemporaryFolder();
        var (log, console) = (new Log(), new StringWriter());
        using var file = new LogFile(folder["missing"], log, console);

        log.Error("trouble");

        Assert.Equal("trouble", console.ToString().Trim());
    }
}
