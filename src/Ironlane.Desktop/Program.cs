/*
 * Parses the command line and plays the game, exiting with 1 for a failure Play expects and 2 for
 * mistaken arguments.
 */
using Ironlane.Desktop;
using Ironlane.Engine;
using Ironlane.Engine.Storage;

var given = LaunchOptions.Command(Play).Parse(args);
// Only the first mistake is reported. With the library's handler off, exceptions that Play doesn't
// catch crash the process.
return given.Errors is [var mistake, ..]
    ? Fail($"{mistake.Message} See --help.", exitCode: 2)
    : given.Invoke(new() { EnableDefaultExceptionHandler = false });

static int Play(LaunchOptions options)
{
    try
    {
        DesktopGame.Play(options);
        return 0;
    }
    catch (Exception error) when (error is StartupException or SaveFolderException or ContentException)
    {
        return Fail(error.Message, exitCode: 1);
    }
}

static int Fail(string reason, int exitCode)
{
    Console.Error.WriteLine($"ironlane: {reason}");
    return exitCode;
}
